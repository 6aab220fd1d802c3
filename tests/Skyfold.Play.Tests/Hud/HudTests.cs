/*
 * These tests measure the interface as it stands on the screen: whether text fits, bars keep
 * apart, buttons stay at the edges and the airplane is clear of the controls. They start a game,
 * often resize the window with WindowSize, let it run briefly so the layout can settle, and
 * compare screen rectangles in pixels, with Y growing upward. TextOnScreen turns a label's box
 * into the area its text covers, and InPicture does the like for the airplane's meshes. Others
 * click through the settings, or follow the progress display and the stick from menu to flight and
 * back.
 */
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class HudTests
{
    /// <summary>How far text keeps from the window's sides, in canvas units.</summary>
    private const float SideClearance = 16;

    [Theory]
    [InlineData("en-US")]
    [InlineData("pt-BR")]
    public void OnEveryScreenTextFitsItsBoxAndIsLargeEnough(string locale)
    {
        // A set, because the same label may be seen at fault more than once in the tour; sorting
        // keeps the failure message in a steady order.
        var faults = new SortedSet<string>();

        // Overflow counts for any visible label, but small text only for those IsTheGames accepts,
        // since && binds tighter than ||.
        HudTour.Run(locale, seed: 1, screen => faults.UnionWith(UiProbe.Visible<Label>()
            .Where(label => label.Overflows || label.ShownFontSize < Content.Theme.SmallestText && IsTheGames(label))
            .Select(label => $"{screen}: {label.Text}")));

        // Comparing one joined string makes a failure print the faults together instead of
        // stopping at the first.
        Assert.Equal("", string.Join('\n', faults));

        // Canvases sorted above the fade are left out of the size rule. The label must have a
        // canvas above it.
        static bool IsTheGames(Label label) => label.GetInParent<Canvas>()!.SortOrder <= Content.UiOrder.Fade;
    }

    // A part's caption punches to 1.7 times its size and a slingshot's to 1.5; at its largest each keeps clear of an upright
    // phone's sides, also in the longer Portuguese words.
    [Theory]
    [InlineData("en-US")]
    [InlineData("pt-BR")]
    public void AnUpgradeCaptionAtItsLargestStaysInsideAnUprightPhone(string locale)
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 4, prepare: () => StringTables.SelectedLocale = locale)
            .Fly().PressNext().CloseWindows();
        using var window = WindowSize.Of(540, 960);
        // A real upgrade brings up the caption, so the texts below are measured in the label's own
        // font and box.
        game.Resolve<UpgradesManager>().AirplaneUpgradeHandler.FreeUpgrade();
        game.RunSeconds(1.2);
        var label = game.Find<AirplanePartVisualUpgradeController>().UpgradeText;
        // Pixels per canvas unit. The smaller ratio is taken, so the reference area fits the
        // window both ways.
        var hud = MathF.Min(Screen.Width / Canvas.ReferenceWidth, Screen.Height / Canvas.ReferenceHeight);
        (string Pattern, float Punch, string[] Names)[] captions =
        [
            ("GOT {0}!", 1.7f, ["BODY", "WING", "TAIL", "WHEELS", "SKIS", "FLOATS", "FINS", "CLAWS", "ENGINES", "ROCKET"]),
            ("GOT {0} SLINGSHOT!", 1.5f, ["HEMP", "RUBBER", "BUNGEE", "STEEL", "GOLDEN", "PLASMA"]),
        ];
        List<string> outside = [];
        foreach (var (pattern, punch, names) in captions)
        {
            foreach (var name in names)
            {
                // The name is translated first and then put into the translated pattern, as both
                // differ by language.
                label.Text = LocalizationManager.GetLocalizedString(pattern, [LocalizationManager.GetLocalizedString(name)]);
                // An extent of 200 units at a punch of 1.7 and 0.5 pixels per unit is 170 pixels
                // wide. In a window of 540 the limit below would then be 540 - 2 * 16 * 0.5 = 524.
                var width = label.TextExtent.X * punch * hud;
                if (label.Overflows || width > Screen.Width - 2 * SideClearance * hud)
                    outside.Add($"\"{label.Text}\" {width:0} of {Screen.Width} px");
            }
        }

        Assert.Empty(outside);
    }

    [Fact]
    public void SettingsAreOutOfReachUntilOpenedAndSwitchTheMenusLanguageAtOnce()
    {
        using var game = HeadlessGame.StartAt(level: 2).CloseWindows();
        // The button must not be found while the settings are closed; otherwise the clicks below
        // would prove nothing about opening them.
        Assert.Null(HeadlessGame.FindButton("Sound"));

        game.Click("Gear").RunSeconds(0.5);
        game.Click("Sound").Click("English");

        Assert.False(game.Account.IsEnabledSounds.Value);
        // Superset takes the expected words first and allows other labels beside them. The
        // Portuguese words must show without a restart or a wait.
        Assert.Superset(new HashSet<string> { "NÍVEL 2", "TOQUE E VOE", "ESTILINGUE" },
            UiProbe.Visible<Label>().Select(label => label.Text).ToHashSet());
    }

    [Fact]
    public void ASettingAnswersATapOnItsWordAsOnItsIcon()
    {
        using var game = HeadlessGame.StartAt(level: 2).CloseWindows();
        game.Click("Gear").RunSeconds(0.6);

        foreach (var word in new[] { "Sound", "Vibration" })
        {
            // Clicks the middle of the word, not the button's icon. Last picks one label if the
            // same word shows more than once.
            game.Click(UiProbe.CenterOf(UiProbe.Visible<Label>().Last(label => label.Text == word)));
            game.RunSeconds(0.1);
        }

        Assert.False(game.Account.IsEnabledSounds.Value);
        Assert.False(game.Account.IsEnabledVibration.Value);
    }

    [Fact]
    public void TheSettingsWindowClosesByItsCrossAndGivesTheMenuBack()
    {
        using var game = HeadlessGame.StartAt(level: 2).CloseWindows();
        game.Click("Gear").RunSeconds(0.6);
        // The open window has to keep the fly button out of reach; the check after closing shows
        // that it comes back.
        Assert.Null(HeadlessGame.FindButton("TapToFly"));

        game.Click("Close").RunSeconds(0.6);

        Assert.Null(HeadlessGame.FindButton("Sound"));
        Assert.NotNull(HeadlessGame.FindButton("TapToFly"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    public void TheMenusSideButtonsAndCornersStandAtTheWindowsEdges(int width, int height)
    {
        using var game = HeadlessGame.StartAt(level: 5, upgrades: 12).CloseWindows();
        using var window = WindowSize.Of(width, height);
        // Gives the layout time to follow the new window size before the rectangles are read.
        game.RunSeconds(0.2);
        var sides = UiProbe.Visible<Button>().Where(button => IsUnder(button, "Sides"))
            .Select(button => button.UiRect.ScreenRect).ToList();
        var gear = HeadlessGame.FindButton("Gear")!.UiRect.ScreenRect;
        // Takes the right edge of the counter that reaches furthest right.
        var gems = UiProbe.Visible<UBaseCurrencyCounter>().Max(counter => counter.UiRect.ScreenRect.Max.X);
        // The allowed gap grows with the window: about 32 pixels at a width of 540 and 96 at 1600.
        var edge = 0.06f * width;

        // Assert.All passes on an empty list, so the counts on both sides are checked first.
        Assert.True(sides.Count(side => side.Center.X < width / 2f) >= 2, "Too few buttons show at the left.");
        Assert.True(sides.Count(side => side.Center.X > width / 2f) >= 2, "Too few buttons show at the right.");
        // A button is judged against the side its centre is nearer to: by its left edge on the
        // left, by its right edge on the right.
        Assert.All(sides, side => Assert.True(side.Center.X < width / 2f ? side.Min.X < edge : side.Max.X > width - edge,
            $"A side button stands at x = {side.Min.X:0} to {side.Max.X:0} of {width}."));
        Assert.InRange(gear.Min.X, 0, edge);
        Assert.InRange(gems, width - edge, width);
        Assert.Empty(UiProbe.Visible<Label>().Where(IsNearASide).Select(label => label.Text));

        // A phone's rounded corners and a window's frame take a little off each side.
        static bool IsNearASide(Label label)
        {
            var (box, extent) = (label.UiRect.ScreenRect, label.TextExtent.X);
            // Pixels per canvas unit for this label. The lower bound of 1 avoids a division by
            // zero when the box has no width.
            var perUnit = box.Width / MathF.Max(label.UiRect.Rect.Width, 1);
            // The free space in the box is shared out by the alignment. Text of 60 units centred
            // in a box of 100 at 0.5 pixels per unit starts 40 * 0.5 * 0.5 = 10 pixels in from the
            // box's left.
            var left = box.Min.X + (label.UiRect.Rect.Width - extent) * label.Alignment.ToFraction().X * perUnit;
            var clearance = SideClearance * Screen.Height / Canvas.ReferenceHeight;
            // Blank labels draw nothing and are passed over; the others fail if either end of the
            // text comes too near a side.
            return !string.IsNullOrWhiteSpace(label.Text)
                && (left < clearance || left + extent * perUnit > Screen.Width - clearance);
        }
    }

    /// <summary>
    /// Walks up from the component's own object to the root and compares names, so the component
    /// itself can match too. The names are those of scene objects, and renaming one there changes
    /// what the callers select.
    /// </summary>
    private static bool IsUnder(Component component, string name)
    {
        for (var above = component.Transform; above is not null; above = above.Parent)
        {
            if (above.Object.Name == name)
                return true;
        }

        return false;
    }

    [Theory]
    [InlineData("en-US", 540, 960)]
    [InlineData("pt-BR", 1080, 1920)]
    [InlineData("pt-BR", 1600, 900)]
    public void TheTicketsTimeStandsInsideItsPillAndTheTopBarKeepsClearOfTheLevelsName(string locale, int width, int height)
    {
        using var game = HeadlessGame.StartAt(level: 5, upgrades: 12, prepare: () => StringTables.SelectedLocale = locale)
            .CloseWindows();
        using var window = WindowSize.Of(width, height);
        game.RunSeconds(0.2);
        var tickets = Assert.Single(UiProbe.Visible<UTicketCounter>());
        // The plate is the parent of the name text, which is larger than the words and so the edge
        // to keep clear of.
        var plate = Scene.Find<Level.UIElements.ULevelCaption>()!.NameText.Transform.Parent!.Get<UiRect>()!.ScreenRect;
        // The full state has to come first, because the second round reaches the other one by
        // spending a ticket. The time text is measured in both.
        foreach (var isFull in new[] { true, false })
        {
            if (!isFull)
                game.Resolve<TicketManager>().UseTicket();
            game.RunSeconds(0.2);

            var (time, pill) = (TextOnScreen(tickets.RemainingTimeText), tickets.UiRect.ScreenRect);
            // Text with no extent could pass for standing inside the pill, so it must first be
            // shown to exist.
            Assert.False(string.IsNullOrEmpty(tickets.RemainingTimeText.Text));
            Assert.True(time.Min.X >= pill.Min.X && time.Max.X <= pill.Max.X && time.Min.Y >= pill.Min.Y
                && time.Max.Y <= pill.Max.Y, $"\"{tickets.RemainingTimeText.Text}\" stands at {time}, its pill at {pill}.");
            // Y grows upward, so a counter text is at fault when its bottom lies below the plate's
            // top.
            Assert.Empty(UiProbe.Visible<Label>().Where(label => IsUnder(label, "Counters"))
                .Where(label => TextOnScreen(label).Min.Y < plate.Max.Y).Select(label => label.Text));
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    public void InABossFightTheFlightsCoinsTheBossBarAndTheTargetBarEachHaveARowAtTheTop(int width, int height)
    {
        // The task's place is looked up by type, so the test still finds the boss if the order of
        // the level's tasks changes.
        var bossTask = Array.FindIndex(Content.LevelEconomy.Of(6).Tasks, task => task is Zorrin.LevelTasks.BossLevelTask);
        var progress = new SavedLevelData { FlyingAttemptNumber = 3, CurrentTaskIndex = bossTask };
        // The progress is saved under its class name during preparation, so the level opens at the
        // boss task.
        using var game = HeadlessGame.StartAt(level: 6, upgrades: 24, prepare: () => SaveFile.Save(nameof(SavedLevelData), progress))
            .CloseWindows();
        using var window = WindowSize.Of(width, height);
        game.Launch().RunSeconds(2);
        // The rows are those of a flight; if the airplane had already crashed, other parts of the
        // interface could be showing.
        Assert.True(game.IsFlying);

        // The text's own area is measured, since the label's box may be larger than what is drawn.
        var coins = TextOnScreen(game.Find<Level.UIElements.PlayerUIController>().DistanceText);
        var boss = game.Find<Level.UIElements.UBossTab>().HpSliderBar.UiRect.ScreenRect;
        var targets = game.Find<Level.UIElements.ULevelProgressTargets>().ProgressSliderBar.UiRect.ScreenRect;
        var edge = 0.1f * height;

        // The top of the text must lie in the upper tenth of the window, above 864 in a height of
        // 960. A width of zero would mean that no coins are shown.
        Assert.True(coins.Width > 0 && coins.Max.Y > height - edge, $"The coins stand at {coins}, under the top edge.");
        // With the next check this fixes the order from the top: coins, boss, targets, with no
        // overlap between neighbours.
        Assert.True(coins.Min.Y > boss.Max.Y, $"The coins at {coins} run into the boss's bar at {boss}.");
        Assert.True(boss.Min.Y > targets.Max.Y, $"The boss's bar at {boss} runs into the target bar at {targets}.");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    public void TheTargetArrowInTheMenuStandsWholeBelowTheLevelsNameAndGoalBar(int width, int height)
    {
        using var game = HeadlessGame.StartAt(level: 3, upgrades: 24).CloseWindows();
        using var window = WindowSize.Of(width, height);
        game.RunSeconds(0.3);
        var arrow = game.Find<Level.TargetPointerController>().CanvasGroup.Transform;
        var camera = Camera.Main!;
        // The arrow stands in the world, so its upper end is found by going up along the camera's
        // own axis and projecting that point. At a scale of 0.01 the step is 0.64 world units.
        var top = camera.WorldToScreen(arrow.Position + camera.Transform.Up * (arrow.WorldScale.Y * 64)).Y;
        var bar = game.Find<Level.UIElements.ULevelProgressTargets>().ProgressSliderBar.UiRect.ScreenRect;

        Assert.True(top < bar.Min.Y, $"The arrow reaches up to {top:0}, the goal bar down to {bar.Min.Y:0}.");
    }

    [Fact]
    public void InAWideWindowTheResultsCoinsStandOverTheResultAndTheMenusAtTheEdge()
    {
        using var game = HeadlessGame.StartAt(level: 2, upgrades: 10).CloseWindows();
        using var window = WindowSize.Of(1600, 900);
        // The width the reference layout takes when scaled to the window's height. The result
        // stands in this column in the middle: one 500 pixels wide would run from 550 to 1050 in a
        // window of 1600.
        var column = Canvas.ReferenceWidth * Screen.Height / Canvas.ReferenceHeight;
        var (left, right) = ((Screen.Width - column) / 2, (Screen.Width + column) / 2);

        game.Fly().RunSeconds(0.6);
        // Single also requires that just one money counter shows, so the menu's counter can't be
        // visible beside the result's.
        var onTheResult = Assert.Single(UiProbe.Visible<UMoneyCounter>()).UiRect.ScreenRect;
        Assert.True(onTheResult.Min.X >= left && onTheResult.Max.X <= right,
            $"The coins stand at {onTheResult.Min.X:0} to {onTheResult.Max.X:0}, the result at {left:0} to {right:0}.");

        game.PressNext().CloseWindows().RunSeconds(0.6);
        var inTheMenu = Assert.Single(UiProbe.Visible<UMoneyCounter>()).UiRect.ScreenRect;
        // Reaching beyond the column's right edge is enough to show that the counter has left the
        // middle.
        Assert.True(inTheMenu.Max.X > right, $"The menu's coins stand at {inTheMenu.Min.X:0} to {inTheMenu.Max.X:0}, in the middle.");
    }

    /// <summary>
    /// Works out where the text lies within its box. Horizontally the alignment shares out the free
    /// space; vertically the text is taken as centred, so the result holds only for labels centred
    /// that way.
    /// </summary>
    private static Rect TextOnScreen(Label label)
    {
        var (box, extent) = (label.UiRect.ScreenRect, label.TextExtent);
        var perUnit = box.Width / MathF.Max(label.UiRect.Rect.Width, 1);
        var left = box.Min.X + (label.UiRect.Rect.Width - extent.X) * label.Alignment.ToFraction().X * perUnit;
        return new Rect(left, box.Center.Y - extent.Y * perUnit / 2, extent.X * perUnit, extent.Y * perUnit);
    }

    // In a wide window the hill's view comes nearer to the airplane too, so that it reads about as large as on the slingshot.
    [Theory]
    [InlineData(540, 960, 0.45f)]
    [InlineData(1600, 900, 0.22f)]
    public void OnTheHillTheAirplaneStandsClearAboveTheBarThatLaunchesIt(int width, int height, float leastSpan)
    {
        using var game = HeadlessGame.StartAt(level: 3, upgrades: 12).CloseWindows();
        using var window = WindowSize.Of(width, height);
        // The run is added before the first flight, and PressNext then brings the next airplane,
        // which waits on the hill.
        game.Account.LaunchHillBoosterAmount.Value = 1;
        game.Fly().PressNext().CloseWindows().RunSeconds(2);
        Assert.Equal(LevelLaunchType.LaunchHill, game.Resolve<Level.LevelController>().LevelLaunchType);

        var bar = HeadlessGame.FindButton("TapToFly")!.UiRect.ScreenRect;
        var (lowest, span) = InPicture(game.Airplane, Camera.Main!);

        // A whole bar's height must stay free: with the bar's top at 100 and a height of 50, the
        // airplane must stay above 150.
        Assert.True(lowest > bar.Max.Y + bar.Height, $"The airplane reaches down to {lowest:0}, the bar up to {bar.Max.Y:0}.");
        Assert.True(span >= leastSpan, $"The airplane spans {span:P0} of the width.");
    }

    // A window wider than an upright phone brings the sling's view nearer to the airplane, toward a point below it, so that the
    // airplane grows upward from the bar while the land ahead keeps its place under the level's name.
    [Theory]
    [InlineData(540, 960, 0.45f, 0.25f)]
    [InlineData(1080, 1920, 0.45f, 0.25f)]
    [InlineData(1600, 900, 0.22f, 1f)]
    [InlineData(1200, 900, 0.3f, 1f)]
    public void AtTheSlingTheMenusAirplaneReadsLargeClearAboveTheBarWithTheWayAheadInView(
        int width, int height, float leastSpan, float leastClearanceInBars)
    {
        using var game = HeadlessGame.StartAt(level: 5, upgrades: 12).CloseWindows();
        using var window = WindowSize.Of(width, height);
        game.RunSeconds(2);
        Assert.Equal(LevelLaunchType.Slingshot, game.Resolve<Level.LevelController>().LevelLaunchType);

        var camera = Camera.Main!;
        var bar = HeadlessGame.FindButton("TapToFly")!.UiRect.ScreenRect;
        var caption = Scene.Find<Level.UIElements.ULevelCaption>()!.NameText.UiRect.ScreenRect;
        var (lowest, span) = InPicture(game.Airplane, camera);
        // The way ahead is judged by one point, 60 units in front of the slingshot along its
        // forward axis.
        var seat = game.Find<Slingshot>().Transform;
        var ahead = camera.WorldToScreen(seat.Position + seat.Forward * 60);

        Assert.True(span >= leastSpan, $"The airplane spans {span:P0} of the width.");
        // The clearance is counted in bar heights, so it scales with the window. Upright windows
        // ask for a quarter of a bar, wide ones for a whole bar.
        Assert.True(lowest > bar.Max.Y + bar.Height * leastClearanceInBars,
            $"The airplane reaches down to {lowest:0}, the bar of {bar.Height:0} up to {bar.Max.Y:0}.");
        Assert.True(ahead.Y > bar.Max.Y && ahead.Y < caption.Min.Y,
            $"The way ahead shows at {ahead.Y:0}, between the bar at {bar.Max.Y:0} and the level's name at {caption.Min.Y:0}.");
    }

    /// <summary>How low the airplane's drawn parts reach in the picture, in pixels up, and how wide they span, as a share of it.</summary>
    private static (float Lowest, float Span) InPicture(Level.Airplane airplane, Camera camera)
    {
        // The extremes start reversed so that the first vertex replaces them. With no active mesh
        // they would stay as they are, and the results would mean nothing.
        var (lowest, left, right) = (float.MaxValue, float.MaxValue, float.MinValue);
        foreach (var part in airplane.GetAllInChildren<MeshRenderer>().Where(part => part.Object.IsActive))
        {
            // Projects the vertices themselves, because the corners of a bounding box would reach
            // beyond the shape and make the airplane seem lower and wider.
            foreach (var corner in part.Mesh!.Vertices)
            {
                var seen = camera.WorldToScreen(part.Transform.TransformPoint(corner));
                (lowest, left, right) = (MathF.Min(lowest, seen.Y), MathF.Min(left, seen.X), MathF.Max(right, seen.X));
            }
        }

        return (lowest, (right - left) / camera.PixelWidth);
    }

    [Fact]
    public void ALevelWonByTargetsKeepsItsTargetCountInViewThroughTheFlight()
    {
        using var game = HeadlessGame.StartAt(level: 2, upgrades: 10).CloseWindows();
        // The number of targets is asked from the manager, so the expected text follows the
        // level's content. None has been hit yet, hence the 0.
        var count = $"0/{game.Resolve<Level.DestructionObjectsManager>().GetTargetDestroyObjectsCount()}";

        game.Launch().RunSeconds(1.2);

        // Confirms that the label is seen during the flight and not on the result after an early
        // crash.
        Assert.True(game.IsFlying);
        Assert.Contains(count, UiProbe.Visible<Label>().Select(label => label.Text));
    }

    [Fact]
    public void TheMenuShowsTheLevelsProgressAsTheFlightLeftIt()
    {
        using var game = HeadlessGame.StartAt(level: 1).CloseWindows();
        var goal = game.Resolve<Level.LevelProgressManager>().TargetLevelDistance;
        // Picks the first distance whose percentage has a fraction where rounding and cutting off
        // differ. For a goal of 300, distance 1 gives 33 hundredths and is passed over; distance 2
        // gives 0.67, which one way reads 1% and the other 0%. First throws if no distance fits.
        var best = Enumerable.Range(1, goal).First(distance => distance * 100f / goal % 1 is > 0.55f and < 0.95f);
        game.Account.SavedLevelData.MaxReachedDistance = best;
        // Moves on to the next airplane so that the menu is shown after the record has been
        // changed.
        game.NextAirplane(flights: 1).CloseWindows();

        var flightBar = Scene.Find<Level.UIElements.ULevelProgressDistance>(includeInactive: true)!;
        // The hidden flight bar is given the same share, so that its own text serves as the
        // expected value whatever its format.
        flightBar.UpdateBar((float)best / goal);
        Assert.Equal(flightBar.CounterText.Text, Scene.Find<Level.UIElements.ULevelCaption>()!.RecordText.Text);
    }

    [Fact]
    public void TheFlightsProgressLeavesWithTheResultAndNeverReadsNothingOnTheWayToTheMenu()
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 5).CloseWindows().Fly();
        var flightBar = Scene.Find<Level.UIElements.ULevelProgressDistance>(includeInactive: true)!;
        // The flight must have made progress, or a 0% on the way to the menu would be the true
        // value.
        Assert.NotEqual("0%", flightBar.CounterText.Text);

        // The flown airplane is kept from before the click, because game.Airplane may name the
        // next one afterwards.
        var (emptyFrames, flown) = (0, game.Airplane);
        game.Click("Next");
        game.RunUntil(() =>
        {
            // Only frames in which the player could see the 0% count; the bar may reset once it is
            // hidden.
            if (flightBar.CounterText.Text == "0%" && UiProbe.IsVisible(flightBar.CounterText))
                emptyFrames++;
            // Waits until the old airplane is gone, the next can be played and the counter is
            // hidden, so the whole change is watched.
            return !flown.IsAlive() && game.IsPlayable && !UiProbe.IsVisible(flightBar.CounterText);
        }, what: "the menu shows");

        Assert.Equal(0, emptyFrames);
    }

    [Theory]
    [InlineData(540)]
    [InlineData(1900)]
    public void TheStickTakesThePointerAnywhereInTheWindowButOnlyInFlight(int windowWidth)
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 10);
        using var window = WindowSize.Of(windowWidth, 960);
        // Only 5 pixels from the left side, far from the middle even in the narrow window.
        var nearTheEdge = new Vector2(5, 400);

        game.Aim();
        Assert.Null(UiInput.ControlAt(nearTheEdge));
        game.Launch();
        // In flight the control found there must be the stick itself, not just anything that takes
        // the pointer.
        Assert.NotNull(UiInput.ControlAt(nearTheEdge)?.Get<Joystick>());
        game.Steer();
        // Steer has flown the airplane to its end by now, so the stick must have let go of the
        // window again.
        Assert.Null(UiInput.ControlAt(nearTheEdge));
    }
}
