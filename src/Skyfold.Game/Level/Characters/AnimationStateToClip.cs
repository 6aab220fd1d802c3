namespace Skyfold;

/// <summary>The clip that belongs to a state of an animator.</summary>
public sealed record AnimationStateToClip(string StateName, AnimationClip AnimationClip);

/// <summary>Looks clips up by their state.</summary>
public static class AnimationExtensions
{
    public static AnimationClip? GetClipByStateName(
        this IEnumerable<AnimationStateToClip> animationStateToClipMappings, string stateName) =>
        animationStateToClipMappings.FirstOrDefault(mapping => mapping.StateName == stateName)?.AnimationClip;
}
