/*
 * Separates what a level or screen event means from how a backend spells it. Adapters read the
 * names through the interface, and the class answers with its constants unless a subclass
 * overrides a property.
 */
namespace OrvantaSDK;

/// <summary>The event names and keys with which one backend reports levels and screens.</summary>
public interface IGameEventsConstants
{
    string LevelStartEventName { get; }
    string LevelContinueEventName { get; }
    string LevelCompleteEventName { get; }
    string LevelFailEventName { get; }
    string ScreenShowEventName { get; }
    string ScreenActionEventName { get; }
    /// <summary>
    /// This key and LevelNumberParameter are distinct, \"level\" and \"level_number\" by default,
    /// so an adapter has to pick the one its backend expects.
    /// </summary>
    string LevelParameter { get; }
    string LevelNumberParameter { get; }
    string LevelIdParameter { get; }
    string ScreenParameter { get; }
    string ActionParameter { get; }
}

/// <summary>The standard names and keys; a backend overrides those it spells differently.</summary>
public class GameEventsConstants : IGameEventsConstants
{
    /// <summary>
    /// Public constants are copied into the assemblies that use them at compile time, so a changed
    /// value reaches those only after they are rebuilt.
    /// </summary>
    public const string LevelStart = "game_start_level";
    public const string LevelContinue = "game_continue_level";
    public const string LevelFinish = "game_complete_level";
    public const string LevelFail = "game_fail_level";
    public const string ScreenShow = "screen_show";
    public const string ScreenAction = "screen_action";
    public const string Screen = "screen";
    public const string Action = "action";
    public const string Level = "level";
    public const string LevelNumber = "level_number";
    public const string LevelId = "level_id";

    /// <summary>
    /// Being virtual, each name can be replaced alone while the others stay standard. Code that
    /// reads the constant directly bypasses such an override.
    /// </summary>
    public virtual string LevelStartEventName => LevelStart;
    public virtual string LevelContinueEventName => LevelContinue;
    /// <summary>
    /// The constant is called LevelFinish, but it serves as the completion name.
    /// </summary>
    public virtual string LevelCompleteEventName => LevelFinish;
    public virtual string LevelFailEventName => LevelFail;
    public virtual string ScreenShowEventName => ScreenShow;
    public virtual string ScreenActionEventName => ScreenAction;
    public virtual string LevelParameter => Level;
    public virtual string LevelNumberParameter => LevelNumber;
    public virtual string LevelIdParameter => LevelId;
    public virtual string ScreenParameter => Screen;
    public virtual string ActionParameter => Action;
}
