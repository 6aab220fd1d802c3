using System.Reflection;

namespace OrvantaSDK;

/// <summary>The remote data classes of this build, as its text resource names them.</summary>
public static class RemoteDataTypes
{
    public const string ResourceName = "RemoteDataTypes";

    public static List<Type> GetTypes() => GetTypesFromResources();

    /// <summary>A line that names no type is skipped. A game's own class is named with its assembly.</summary>
    public static List<Type> GetTypesFromResources() =>
    [
        .. (Assets.Load<string>(ResourceName) ?? "")
            .Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Where(name => name == name.Trim())
            .Select(name => Type.GetType(name))
            .OfType<Type>()
            .Distinct(),
    ];

    /// <summary>An authoring step: finds the classes that the resource should list.</summary>
    public static IEnumerable<Type> Scan(params Assembly[] assemblies) =>
        assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsAbstract && IsRemoteDataBase(type.BaseType));

    internal static IRemoteConfigData Register(Type type) =>
        (IRemoteConfigData)RemoteDataBaseOf(type).GetMethod(nameof(FilterData.RegisterInstance))!.Invoke(null, null)!;

    internal static Type RemoteDataBaseOf(Type type) => IsRemoteDataBase(type.BaseType)
        ? type.BaseType!
        : throw new InvalidOperationException($"{type.FullName} is not a subclass of AbstractRemoteData<T>");

    private static bool IsRemoteDataBase(Type? type) =>
        type is { IsGenericType: true } && type.GetGenericTypeDefinition() == typeof(AbstractRemoteData<>);
}
