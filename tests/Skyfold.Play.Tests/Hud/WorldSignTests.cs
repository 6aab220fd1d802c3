using CorvelPool;
using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Playtest;
using Skyfold.Zorrin.LevelTasks;

namespace Skyfold.Play.Tests;

public class WorldSignTests
{
    private const float TopRowDepth = 390;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    public void AGateSignStaysReadableAndClearOfTheTopRowAllTheWayIn(int width, int height)
    {
        using var game = new ProvingGround(level =>
        {
            level.Finish(600);
            level.Gates(new(0, 0, 190), AirGates.Parts(2));
        }).Start(level: 4, upgrades: 14);
        using var window = WindowSize.Of(width, height);
        var label = game.Find<AirGate>().GateText!;
        var (letters, overTheRow) = (new List<float>(), 0);
        game.Launch().Steer(Pilots.Towards(() => new Vector3(0, 0, 190)), until: () =>
        {
            if (Seen(label) is var (size, top))
            {
                letters.Add(size);
                overTheRow += top < TopRowDepth ? 1 : 0;
            }

            return game.Airplane.Transform.Position.Z > 185;
        });

        Assert.True(letters.Count > 20, $"The sign was in view for {letters.Count} frames.");
        Assert.InRange(letters.Min(), 35.5f, 72.5f);
        Assert.InRange(letters.Max(), 35.5f, 72.5f);
        Assert.Equal(0, overTheRow);
    }

    // A wide window's camera comes nearer, so that the airplane reads large while the gates ahead keep their size: a pair
    // straight ahead stands behind it, and its body and pilot hid the middle of their words. There the words stand on the
    // airplane instead. On an upright phone the gates show above the airplane, and only its wings can reach up to the words.
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(540, 960)]
    public void AGateSignStraightAheadStandsOverTheAirplaneRatherThanBehindIt(int width, int height)
    {
        // The canyon's first pair, flown at from the slingshot.
        using var game = HeadlessGame.StartAt(level: 4, upgrades: 14).CloseWindows();
        using var window = WindowSize.Of(width, height);
        var gates = Scene.FindAll<AirGate>().OrderBy(gate => gate.Transform.Position.Z).Take(2).ToArray();
        var ahead = (gates[0].Transform.Position + gates[1].Transform.Position) / 2;
        var (seen, behind, risen) = (0, 0, 0);
        game.Launch().Steer(Pilots.Towards(() => ahead), until: () =>
        {
            foreach (var gate in gates)
            {
                var (label, sign, plane) = (gate.GateText!, gate.GetInChildren<ReadableSign>()!, ScreenClearance.Airplane);
                if (Opacity(label) < 0.9f || OnScreen(label) is not { } words || plane.Width <= 0)
                    continue;
                seen++;
                // The airplane's box takes in its wings' tips and tail: a corner of it may lie over the words' edge as they pass.
                var covered = Vector2.Max(Vector2.Zero, Vector2.Min(words.Max, plane.Max) - Vector2.Max(words.Min, plane.Min));
                behind += covered.X * covered.Y > 0.2f * words.Width * words.Height ? 1 : 0;
                risen += Vector3.Dot(sign.Transform.Position - gate.Transform.Position, Camera.Main!.Transform.Up) > 0.5f ? 1 : 0;
            }

            return game.Airplane.Transform.Position.Z > ahead.Z - 10;
        });

        Assert.True(seen > 100, $"The signs were in view {seen} times.");
        Assert.True(behind == 0, $"The words lay behind the airplane {behind} times of {seen}.");
        Assert.True(width < height || risen > 20, $"The signs rose above their rings' middles {risen} times of {seen}.");
    }

    [Theory]
    [InlineData("gate")]
    [InlineData("rival")]
    public void ASignIsGoneInTheMenuViewAndShowsOnceTheFlightBegins(string sign)
    {
        using var game = new ProvingGround(level =>
        {
            level.Finish(600);
            if (sign == "gate")
                level.Gates(new(0, 0, 120), AirGates.Parts(2));
            else
                level.Bot(Airplanes.Biplane, perch: new(4, -8, 90), [new(0, -8, 400)]);
        }).Start(level: 4, upgrades: 14);
        var label = sign == "gate" ? game.Find<AirGate>().GateText! : game.Find<NicknamePlate>().NameText;

        game.RunSeconds(1);
        Assert.False(FlightSignFader.IsShownIn(game.State));
        Assert.Equal(0f, Opacity(label));

        game.Launch().RunSeconds(0.5);
        Assert.True(game.IsFlying);
        Assert.True(Opacity(label) > 0.9f, $"In flight the sign shows at {Opacity(label)}.");
    }

    [Fact]
    public void ARivalsNameLentAgainInTheNextLevelShowsInItsFlight()
    {
        using var game = new ProvingGround(level =>
        {
            level.Finish(300);
            level.Bot(Airplanes.Biplane, perch: new(4, -8, 90), [new(0, -8, 400)]);
        }).Start(level: 4, upgrades: 14);

        // As when a rival's airplane is gone before the level is won: its plate waits in the pool for the next level.
        var lent = game.Find<NicknamePlate>();
        ObjectPool.Despawn(lent);
        game.Launch().FlyThrough(new(0, 0, 300)).PressNext().CloseWindows();
        Assert.Same(lent, Scene.Find<NicknamePlate>());
        Assert.Equal(4, game.Account.CurrentLevel.Value);

        game.Launch().RunSeconds(0.5);
        var shown = Scene.FindAll<NicknamePlate>();
        Assert.NotEmpty(shown);
        Assert.All(shown, plate => Assert.True(Opacity(plate.NameText) > 0.9f, $"In flight the name shows at {Opacity(plate.NameText)}."));
    }

    // A rival's name must not seem to name the player's airplane, and an airplane gate's picture must not read as a second
    // airplane under it; a part gate's words stay, as the gate test above reads them all the way in.
    [Theory]
    [InlineData("rival")]
    [InlineData("airplane gate")]
    public void ARivalsNameAndAnAirplaneGatesPictureGiveWayWhereTheyWouldLieOverThePlayersAirplane(string sign)
    {
        // The rival waits on its perch, and the gate hangs, just under the player's line, so that the name or picture sweeps
        // down the screen across the player's airplane as the player flies over it.
        using var game = new ProvingGround(level =>
        {
            level.Finish(600);
            if (sign == "rival")
                level.Bot(Airplanes.Biplane, perch: new(0, -6, 70), [new(0, -6, 400)]);
            else
                level.Gates(new(0, -16, 70), AirGates.NextAirplane(Airplanes.TwinRacer));
        }).Start(level: 4, upgrades: 14);
        // A gate's picture gives way with the plate it stands on.
        Component name = sign == "rival" ? game.Find<NicknamePlate>().NameText : PlateOf(game.Find<AirGate>())!;
        var (over, overShown, clearShown) = (0, 0f, 0f);
        game.Launch().RunUntil(() =>
        {
            if (game.Airplane.Transform.Position.Z > 5 && OnScreen(name) is { } plate && Camera.Main is { } camera)
            {
                var body = camera.WorldToScreen(game.Airplane.BodyTransform.Position).AsVector2();
                var near = new Vector2(Screen.Width / 4f);
                if (plate.Contains(body))
                {
                    over++;
                    overShown = MathF.Max(overShown, Opacity(name));
                }
                else if (Covered(plate, by: new Rect(body - near, 2 * near)) == 0)
                    clearShown = MathF.Max(clearShown, Opacity(name));
            }

            return game.Airplane.Transform.Position.Z > 100 || !game.IsFlying;
        });

        // A sign rises over the player's airplane as it comes in on it, so it lies over it for a few frames only.
        Assert.True(over > 2, $"The {sign}'s sign lay over the player's airplane in {over} frames.");
        Assert.True(overShown < 0.1f, $"Over the player's airplane the {sign}'s sign showed at up to {overShown}.");
        Assert.True(clearShown > 0.9f, $"Clear of the player's airplane the {sign}'s sign showed at up to {clearShown}.");
    }

    // As large as its ring, the bare picture of an airplane read from the flight camera as one more pilot flying through the
    // gate: it stands on a plate that keeps inside the ring's opening, near, and far where a sign stands larger than its size.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void AnAirplaneGatesPictureStandsOnAPlateInsideItsRingAllTheWayIn(int width, int height)
    {
        using var game = new ProvingGround(level =>
        {
            level.Finish(600);
            level.Gates(new(0, 0, 190), AirGates.NextAirplane(Airplanes.TwinRacer));
        }).Start(level: 4, upgrades: 14);
        using var window = WindowSize.Of(width, height);
        var gate = game.Find<AirGate>();
        var plate = PlateOf(gate);
        Assert.NotNull(plate);
        var (seen, widest, shown) = (0, 0f, 0f);
        game.Launch().Steer(Pilots.Towards(() => new Vector3(0, 0, 190)), until: () =>
        {
            if (Opacity(plate) > 0.5f && OnScreen(plate) is { } box && Camera.Main is { } camera)
            {
                // The ring's tube runs at 0.93 of the gate's size and is 0.15 thick.
                var (middle, edge) = (camera.WorldToScreen(gate.Transform.Position),
                    camera.WorldToScreen(gate.Transform.Position + camera.Transform.Right * (0.78f * gate.GetGateScale())));
                seen++;
                widest = MathF.Max(widest, box.Width / (2 * MathF.Abs(edge.X - middle.X)));
                shown = MathF.Max(shown, Opacity(plate));
            }

            return game.Airplane.Transform.Position.Z > 185;
        });

        Assert.True(seen > 20, $"The plate was in view for {seen} frames.");
        Assert.True(shown > 0.9f, $"The plate showed at up to {shown}.");
        Assert.InRange(widest, 0.3f, 1);
    }

    [Fact]
    public void ARivalsNameGoesAsItsAirplaneLeavesThePictureBySide()
    {
        // The player's line flies past the rival, so that it leaves the picture's side.
        using var game = StartWithARivalBesideTheLine();
        var plate = game.Find<NicknamePlate>();
        var (outside, outsideShown, insideShown) = (0, 0f, 0f);
        game.Launch().RunUntil(() =>
        {
            if (Camera.Main?.WorldToScreen(plate.Transform.Position) is { Z: > 0 } airplane)
            {
                if (airplane.X < 0 || airplane.X > Screen.Width)
                {
                    outside++;
                    outsideShown = MathF.Max(outsideShown, Opacity(plate.NameText));
                }
                else if (MathF.Abs(airplane.X - Screen.Width / 2f) < Screen.Width * 0.3f)
                    insideShown = MathF.Max(insideShown, Opacity(plate.NameText));
            }

            return game.Airplane.Transform.Position.Z > 200 || !game.IsFlying;
        });

        Assert.True(outside > 3, $"The rival's airplane was out of the picture in {outside} frames.");
        Assert.True(outsideShown < 0.02f, $"With its airplane out of the picture the rival's name showed at up to {outsideShown}.");
        Assert.True(insideShown > 0.9f, $"With its airplane in the picture the rival's name showed at up to {insideShown}.");
    }

    [Fact]
    public void ARivalsNameGivesWayWholeBehindSolidSceneryAndComesBackAfter()
    {
        using var game = StartWithARivalBesideTheLine();
        var plate = game.Find<NicknamePlate>();
        var (name, canvas) = (plate.NameText, plate.GetInChildren<Canvas>()!);
        game.Launch().RunSeconds(0.5);
        Assert.True(Opacity(name) > 0.9f, $"In the open the name shows at {Opacity(name)}.");

        // Drawn over what stands in front, a gate's ring cannot cut its letters apart; solid rock hides it as a whole instead.
        Assert.True(canvas.DrawsOverScene);
        var rock = Scene.Create("Rock").With(new BoxCollider { Size = new Vector3(3, 3, 3) });
        game.TryRunUntil(() =>
        {
            rock.Transform.Position = Vector3.Lerp(Camera.Main!.Transform.Position, canvas.Transform.Position, 0.85f);
            return false;
        }, realSeconds: 0.6);
        Assert.True(game.IsFlying);
        Assert.True(Opacity(name) < 0.02f, $"Behind the rock the name shows at {Opacity(name)}.");

        rock.Destroy();
        Assert.True(game.TryRunUntil(() => Opacity(name) > 0.9f, realSeconds: 0.4), $"Past the rock the name shows at {Opacity(name)}.");
    }

    [Fact]
    public void TheTargetArrowFadesFromOverANearerGatesWordsAndLeavesThemWhole()
    {
        using var game = new ProvingGround(level =>
        {
            level.Finish(600);
            level.Gates(new(0, 10, 150), AirGates.Parts(2));
            level.Place(Breakables.House(), 0, 330).AsTarget(1, hitPoints: 100_000);
        }).Start(level: 4, upgrades: 14);
        var label = game.Find<AirGate>().GateText!;
        var (overlaps, arrowShown, wordsShown) = (0, 0f, 1f);
        game.Launch().Steer(Pilots.Towards(() => new Vector3(0, 10, 150)), until: () =>
        {
            // From when the gate's words have faded in with the flight's start.
            var arrow = Scene.Find<TargetPointerController>()?.GetInChildren<Image>();
            if (game.Airplane.Transform.Position.Z > 15 && arrow is not null && Opacity(label) > 0.02f
                && OnScreen(label) is { } words && OnScreen(arrow) is { } mark && Covered(mark, by: words) > 0.25f)
            {
                overlaps++;
                arrowShown = MathF.Max(arrowShown, Opacity(arrow));
                wordsShown = MathF.Min(wordsShown, Opacity(label));
            }

            return game.Airplane.Transform.Position.Z > 140;
        });

        Assert.True(overlaps > 3, $"The arrow lay over the gate's words in {overlaps} frames.");
        Assert.True(arrowShown < 0.1f, $"Over the gate's words the arrow showed at up to {arrowShown}.");
        Assert.True(wordsShown > 0.9f, $"Under the arrow the gate's words showed at {wordsShown}.");
    }

    [Fact]
    public void TheArrowOverTheGolemStaysSolidAllTheWayInAndFadesOnlyWhenItSwatsTheAirplane()
    {
        using var window = WindowSize.Of(540, 960);
        var bossTask = Array.FindIndex(LevelEconomy.Of(3).Tasks, task => task is BossLevelTask);
        var progress = new SavedLevelData { FlyingAttemptNumber = 3, CurrentTaskIndex = bossTask };
        using var game = HeadlessGame.StartAt(3, upgrades: 24, prepare: () => SaveFile.Save(nameof(SavedLevelData), progress))
            .CloseWindows();
        var boss = game.Find<BossHumanoidController>();
        game.Resolve<GameSession>().BossPlayerAttackChance = 100;
        var navigator = new Navigator(game);
        var (closest, faintest) = (float.MaxValue, 1f);
        game.Launch(navigator.Aim).Steer(Pilots.Towards(() => boss.HandsRoot.Position), until: () =>
        {
            if (game.State != LevelGameplayState.Flying)
                return true;
            var arrow = Scene.Find<TargetPointerController>()?.GetInChildren<Image>();
            if (arrow is not null && OnScreen(arrow) is not null)
            {
                closest = MathF.Min(closest, Vector3.Distance(Camera.Main!.Transform.Position, arrow.Transform.Position));
                faintest = MathF.Min(faintest, Opacity(arrow));
            }

            return false;
        });

        Assert.True(closest < 40, $"The camera came no nearer the arrow than {closest:0}.");
        Assert.True(faintest > 0.95f, $"On the way in the arrow over its own target faded to {faintest:0.00}.");
        Assert.Equal(LevelGameplayState.Crashed, game.State);
        game.RunSeconds(0.5);
        Assert.True(Scene.Find<TargetPointerController>()!.CanvasGroup.CanvasGroup!.Alpha < 0.1f, "After the crash the arrow still shows.");
    }

    [Fact]
    public void ADamageNumberIsWhiteAndFadesAsItShrinks()
    {
        using var game = new ProvingGround(level => level.Finish(600)).Start();
        var number = ObjectPool.Spawn(TargetMarkers.DamageNumber, new Vector3(0, 0, 60));
        number.Activate(100, isCriticalDamage: true, Vector3.Up);
        Assert.Equal(("-100", Color.White), (number.Text.Text, number.Text.Color));

        // Its size tells how much of its life has gone, and its opacity tells the same.
        foreach (var size in (float[])[0.8f, 0.5f, 0.2f])
        {
            game.RunUntil(() => number.TransformText.LocalScale.X < size, realSeconds: 5);
            Assert.Equal(number.TransformText.LocalScale.X, number.Text.Color.A, 1e-5f);
        }
    }

    private static Image? PlateOf(AirGate gate) => gate.CustomImage?.Transform.Parent?.Get<Image>();

    private static float Opacity(Component widget)
    {
        var alpha = 1f;
        for (var above = widget.Transform; above is not null; above = above.Parent)
            alpha *= above.Get<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }

    /// <summary>The box on screen, in pixels, of a widget that stands in the world; none when it is behind the camera.</summary>
    private static Rect? OnScreen(Component widget)
    {
        if (Camera.Main is not { } camera)
            return null;
        var rect = widget.UiRect;
        var (a, b) = (camera.WorldToScreen(rect.TransformPoint(new Vector3(rect.Rect.Min, 0))),
            camera.WorldToScreen(rect.TransformPoint(new Vector3(rect.Rect.Max, 0))));
        if (a.Z <= camera.NearClip || b.Z <= camera.NearClip)
            return null;
        var min = Vector2.Min(a.AsVector2(), b.AsVector2());
        return new Rect(min, Vector2.Max(a.AsVector2(), b.AsVector2()) - min);
    }

    /// <summary>The share of one box that another lies over.</summary>
    private static float Covered(Rect box, Rect by)
    {
        var size = Vector2.Max(Vector2.Zero, Vector2.Min(box.Max, by.Max) - Vector2.Max(box.Min, by.Min));
        return size.X * size.Y / (box.Width * box.Height);
    }

    /// <returns>
    /// The height of its letters on screen and how far its top is below the screen's top, in the HUD's units; none when it
    /// cannot be seen.
    /// </returns>
    private static (float Letters, float Top)? Seen(Label label)
    {
        if (Opacity(label) < 0.02f || Camera.Main is not { } camera)
            return null;

        var place = label.Transform.Position;
        var centre = camera.WorldToScreen(place);
        var perOwnUnit = camera.WorldToScreen(place + camera.Transform.Up * label.Transform.WorldScale.Y).Y - centre.Y;
        var hud = MathF.Min(Screen.Width / Canvas.ReferenceWidth, Screen.Height / Canvas.ReferenceHeight);
        if (centre.Z <= 0 || centre.X < 0 || centre.X > Screen.Width)
            return null;
        var top = Screen.Height - (centre.Y + label.UiRect.Size.Y / 2 * perOwnUnit);
        return (label.FontSize * perOwnUnit / hud, top / hud);
    }

    // The rival waits off to the right of the player's line, which flies past it.
    private static HeadlessGame StartWithARivalBesideTheLine() => new ProvingGround(level =>
    {
        level.Finish(600);
        level.Bot(Airplanes.Biplane, perch: new(18, -6, 100), [new(18, -6, 400)]);
    }).Start(level: 4, upgrades: 14);
}
