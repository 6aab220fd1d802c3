namespace Skyfold.Playtest;

/// <summary>What came of starting the game over a data folder with one damaged file.</summary>
internal sealed record MutatedOutcome(int Bytes, string Came, string? Failure);
