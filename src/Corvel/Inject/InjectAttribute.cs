namespace CorvelInject;

/// <summary>Marks a field, a property or a <c>Construct</c> method that the injector fills.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
