namespace Skyfold;

/// <summary>A number shared by reference, and told apart from others by identity.</summary>
public sealed class ClassFloatVariable(float value = 0)
{
    public float Value { get; set; } = value;
}
