namespace OrvantaSDK;

/// <summary>An object whose fields are filled from remote values.</summary>
public interface IRemoteConfigData
{
    void UpdateNotify();
}

/// <summary>
/// The base of a class whose text, number, bool and enum fields are filled from the remote values of the same name. List the
/// class in the "RemoteDataTypes" resource and resolve its one instance from the locator.
/// </summary>
public abstract class AbstractRemoteData<T> : IRemoteConfigData where T : AbstractRemoteData<T>, new()
{
    /// <summary>Raised after each fill.</summary>
    public event Action<T>? Updated;

    public static T RegisterInstance()
    {
        var instance = new T();
        Orvanta.ServiceLocator.Bind<T>().FromInstance(instance);
        Orvanta.Logger.LogInfo(() => $"Bind {typeof(T).FullName}");
        return instance;
    }

    public void UpdateNotify() => Updated?.Invoke(GetInstance());

    protected abstract T GetInstance();
}

/// <summary>A permanent class keeps the values of the first fetch for the whole run; any other follows every fetch.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RemoteConfigDataAttribute(bool isPermanent) : Attribute
{
    public bool IsPermanent => isPermanent;
}

/// <summary>The remote key of a field, where it is not the field's name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RemoteKeyOverride(string? key) : Attribute
{
    public string? Key => key;
}
