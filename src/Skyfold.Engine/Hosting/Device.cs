namespace Skyfold.Engine;

/// <summary>Facts about the machine. Tests set them to be the same everywhere.</summary>
public static class Device
{
    /// <summary>Ten times the shader model; OpenGL 3.3 counts as 4.5 for everything this game draws.</summary>
    public static int ShaderLevel { get; set; } = 45;

    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static int ProcessorCount { get; set; } = Environment.ProcessorCount;
}
