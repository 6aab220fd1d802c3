namespace Skyfold;

/// <summary>A character's speed: a base value, times factors that others hold and may change at any time.</summary>
public class BaseMovementController<T> : BaseComponent<T> where T : Behaviour
{
    private readonly HashSet<ClassFloatVariable> movementSpeedMultipliers = [];

    /// <summary>In units a second.</summary>
    public float BaseMovementSpeed { get; set; } = 1.5f;

    public float MovementSpeed
    {
        get
        {
            var product = 1f;
            foreach (var multiplier in movementSpeedMultipliers)
                product *= multiplier.Value;
            return product * BaseMovementSpeed;
        }
    }

    public void SetNewBaseMovementSpeed(float speed) => BaseMovementSpeed = speed;

    public void AddMovementSpeedMultiplier(ClassFloatVariable multiplier) => movementSpeedMultipliers.Add(multiplier);

    public void RemoveMovementSpeedMultiplier(ClassFloatVariable multiplier) => movementSpeedMultipliers.Remove(multiplier);

    /// <summary>Adds a factor that only <see cref="ResetMovementSpeedMult"/> takes away.</summary>
    public void AddGlobalMovementSpeedMultiplier(float multiplier) =>
        AddMovementSpeedMultiplier(new ClassFloatVariable(multiplier));

    public void ResetMovementSpeedMult() => movementSpeedMultipliers.Clear();
}
