namespace OrvantaSDK;

/// <summary>An empty holder to which modules attach their own set-up calls as extension methods.</summary>
public sealed class Configuration;
