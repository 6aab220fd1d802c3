namespace Skyfold;

/// <summary>Marks the object that stands for a whole model.</summary>
public sealed class SelectionRoot : Behaviour;
