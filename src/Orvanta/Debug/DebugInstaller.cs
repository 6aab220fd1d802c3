namespace OrvantaSDK.Module.Debug;

/// <summary>The debug module. The panel stays dormant: nothing in the game opens it, and no module puts anything on it.</summary>
public static class OrvantaDebug
{
    public static bool IsDebug => false;
}

/// <summary>Holds the debug module's place at the end of the installers' order. This build has nothing for it to bind.</summary>
public sealed class DebugInstaller : AbstractServiceInstaller
{
    public override InstallerPriority Priority => InstallerPriority.Debug;

    protected override void Install()
    {
    }
}

/// <summary>The base of a class that puts a module's elements on the panel.</summary>
public abstract class DebugRegistrarBase
{
    protected static ORSDKDebug Debug => ORSDKDebug.Instance;

    protected virtual bool IsActive() => true;

    protected virtual bool IsUpdateNeeded() => false;
}

/// <summary>Marks a registrar's method that creates elements.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DebugAttribute(int order = 0) : Attribute
{
    public int Order => order;
}

/// <summary>Marks a registrar that is to be created and have its marked methods called.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CreateAndCallMethodsAttribute(int order = 0) : Attribute
{
    public int Order => order;
}
