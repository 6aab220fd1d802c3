using System.Diagnostics.CodeAnalysis;

namespace OrvantaSDK;

/// <summary>When a deep link reached the application.</summary>
public enum DeepLinkType
{
    /// <summary>Deferred, and delivered with the install attribution.</summary>
    Install,

    /// <summary>The address that launched the application.</summary>
    Startup,

    /// <summary>Received while the application runs.</summary>
    Foreground,
}

/// <summary>The parameters of a deep link.</summary>
public interface IDeepLinkData
{
    event Action? Activated;
    event Action? Updated;

    DeepLinkType Type { get; }
    bool IsActivated { get; }
    IReadOnlyDictionary<string, object?> Data { get; }
    object? this[string key] { get; }

    bool TryGetTypedValue<T>(string key, [MaybeNullWhen(false)] out T value);
}
