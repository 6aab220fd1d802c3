/*
 * Flies airplanes in a headless game and checks what surrounds a flight: how it ends, what the HUD
 * and the upgrade menu do, how the airplane breaks up and what it leaves behind. A test starts a
 * HeadlessGame or a ProvingGround, launches, steers with a fixed stick or a pilot, and then awaits
 * the result or inspects the scene. Handlers and obstacles are put in place before the launch or
 * the crash that they are meant to catch.
 */
using CorvelInject;
using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Level.UIElements;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class AirplaneTests
{
    [Fact]
    public void AnAirplaneThatTouchesDownBeforeItCanBeDestroyedStillEndsItsFlight()
    {
        using var game = HeadlessGame.StartAt(level: 1);
        // Without power from the slingshot the airplane comes down on the slab placed below, whose
        // top lies at -1, instead of flying off.
        game.Resolve<GameSession>().SlingshotPower = 0;
        game.Aim();
        Scene.Create("Slab").At(0, -1.5f, 0).Add(new BoxCollider { Size = new(200, 1, 200), Material = new(Friction: 2) });

        game.Launch().RunSeconds(1.5);
        // Confirms the premise: the airplane is on the ground and still whole. Had it already been
        // destroyed, the wait below would show nothing about an early touchdown.
        Assert.True(game.Airplane.Body.IsTouching && !game.Airplane.IsDestroyed);

        game.RunUntil(() => game.State == LevelGameplayState.Crashed, realSeconds: 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(15)]
    public void EveryFlightEndsWhicheverWayTheStickIsHeld(int upgrades)
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades);
        foreach (var stick in new Vector2[] { new(0, -1), new(0, 1), new(1, 0), new(-0.7f, -0.7f), new(0.2f, -0.4f) })
        {
            // The stick's sideways part also aims the launch, so the airplane sets off to the side
            // it is then steered to.
            game.Launch(aim: stick.X);
            var launchedAt = Time.RealTime;
            game.Steer(_ => stick);
            // The lower bound catches a flight that is over as soon as it starts, the upper one a
            // flight that drags on.
            Assert.InRange(Time.RealTime - launchedAt, 0.5, 25);
            game.AwaitResult().PressNext();
        }
    }

    [Fact]
    public void EveryAirplaneGetsAFreshHudOfItsOwnThatGoesWithIt()
    {
        using var game = HeadlessGame.StartAt(level: 1);
        // The first HUD is noted before a flight, and two flights add one each, which makes the
        // three distinct HUDs expected below.
        List<PlayerUIController> huds = [game.Airplane.PlayerUIController!];
        for (var flight = 0; flight < 2; flight++)
        {
            game.CloseWindows();
            game.Launch().Steer(Pilots.Glide()).AwaitResult().PressNext();
            game.RunFrames(2);
            huds.Add(game.Airplane.PlayerUIController!);
        }

        var hud = huds[^1];
        Assert.Equal(3, huds.Distinct().Count());
        Assert.All(huds[..^1], old => Assert.False(old.IsAlive()));
        // Inactive objects are searched as well, so an old HUD that was merely hidden would be
        // found.
        Assert.Same(hud, Assert.Single(Scene.FindAll<PlayerUIController>(includeInactive: true)));
        Assert.Same(game.Airplane.Transform, hud.Transform.Parent);
        Assert.Same(game.Airplane, hud.AirplaneController);
        Assert.True(hud.UpgradesTab.CanvasGroup.IsActivated);
        Assert.Equal(LevelGameplayState.UpgradesMenu, game.State);
    }

    [Fact]
    public void ACrashRightAfterTheLaunchStartsNeitherTheWindNorTheFlyingPanel()
    {
        using var game = HeadlessGame.StartAt(level: 1).Launch();
        var reports = 0;
        game.Airplane.OnDestroyedEvent += _ => reports++;

        // Called twice on purpose: the second call must not raise the destroyed event again, so
        // the count stays at 1.
        game.Airplane.StartDestruction();
        game.Airplane.StartDestruction();
        // Leaves time for a wind sound or flying panel that starts with a delay after the launch
        // to show up.
        game.RunSeconds(2.5);

        Assert.Equal(1, reports);
        Assert.DoesNotContain(Scene.FindAll<SoundSource>(), source => source.Clip == Sounds.Wind);
        Assert.False(game.Airplane.PlayerUIController!.FlyingTab.IsActivated);
    }

    [Fact]
    public void EveryAirplaneBreaksIntoItsUnlockedPartsAndOnlyTheLatestWrecksStay()
    {
        using var game = HeadlessGame.StartAt(level: 1);
        var range = new FlightRange(game);
        // ToList runs the lazy query here, once: all the launches and crashes are over before the
        // survivors are counted.
        var wrecks = AirplaneModels.All.Select(model =>
        {
            var airplane = range.Launch(model, upgrades: 10);
            airplane.StartDestruction();
            game.RunFrames(2);
            var wreck = airplane.AirplanePartsController!;
            // Ten upgrades unlock the body and two wings; the pilot comes off as a piece of its
            // own. A part still locked must not appear among the bodies.
            Assert.Equal(["BODY", "Pilot", "WING", "WING"], wreck.GetAllInChildren<Body>().Select(piece => piece.Name));
            return wreck;
        }).ToList();

        // Compares both ways: an older wreck that is still alive fails it, and so does one of the
        // last five that is gone.
        Assert.Equal(wrecks[^5..], wrecks.Where(wreck => wreck.IsAlive()));
    }

    [Fact]
    public void AnAirplaneExchangedInFlightKeepsItsLevelAndFliesOn()
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 17).Launch();
        // The parts controller is kept from before the exchange, because the airplane holds a
        // different one afterwards.
        var (airplane, old) = (game.Airplane, game.Airplane.AirplanePartsController);
        var lift = airplane.PhysicsHandler.GetLiftCoefficient();

        Assert.True(airplane.TryApplyAirplaneData(Airplanes.Bomber));
        game.RunSeconds(1);

        Assert.False(old.IsAlive());
        // At level 17 the first part and one for each full five upgrades are active: 1 + 17 / 5 =
        // 4. With the equal lift below, this shows that the new airplane took over the level.
        Assert.Equal(4, airplane.GetActivatedPhysicsPartsAmount());
        Assert.Equal(lift, airplane.PhysicsHandler.GetLiftCoefficient());
        game.Steer().AwaitResult();
    }

    [Fact]
    public void EachFifthUpgradeIsShownAndThenTheMenuReturns()
    {
        // Both upgrades start at 3, so the first free upgrade makes 4 and leaves the menu open,
        // while the second makes 5 and hides it for the show.
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 3).Fly().PressNext().CloseWindows();
        var upgrades = game.Resolve<UpgradesManager>();
        var menu = game.Airplane.PlayerUIController!.UpgradesTab.CanvasGroup;

        foreach (var (upgrade, caption) in new (BaseUpgradeHandler, string)[]
            { (upgrades.AirplaneUpgradeHandler, "GOT A NEW WING!"), (upgrades.SlingshotUpgradeHandler, "GOT RUBBER SLINGSHOT!") })
        {
            upgrade.FreeUpgrade();
            Assert.True(menu.IsActivated);
            upgrade.FreeUpgrade();
            Assert.False(menu.IsActivated);
            game.RunUntil(() => UiProbe.Visible<Label>().Any(label => label.Text == caption), realSeconds: 3);
            var words = UiProbe.Visible<Label>().First(label => label.Text == caption);
            var ribbon = words.Transform.Parent!.Find("Ribbon")!.Get<Image>()!;
            // The caption grows while it is revealed, so its place is measured only once it has
            // reached full size.
            game.RunUntil(() => words.Transform.LocalScale.X >= 1, realSeconds: 3);
            // The width is divided by the current scale, so a caption caught while larger than its
            // final size is still judged at scale 1: 330 wide at 1.1 counts as 300.
            var (box, letters) = (ribbon.UiRect.ScreenRect, words.UiRect.ScreenRect);
            Assert.True(UiProbe.IsVisible(ribbon) && box.Contains(letters.Center)
                && letters.Width / words.Transform.LocalScale.X < box.Width,
                $"\"{caption}\" stands at {letters}, its ribbon at {box}.");
            // Ends the show. On the next pass the menu must be open again after the first upgrade,
            // which checks its return.
            game.CloseWindows();
            Assert.False(UiProbe.IsVisible(ribbon), $"The ribbon of \"{caption}\" stays after the show.");
        }

        Assert.Equal(2, game.Airplane.GetActivatedPhysicsPartsAmount());
        // The wing just gained is part 1, and it has to end at its normal size whatever the show
        // did to its scale.
        Assert.Equal(Vector3.One, game.Airplane.AirplanePartsController!.PhysicsParts[1].Transform.LocalScale);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("pt-BR")]
    public void EveryPartsAndTheRocketsCaptionFitsItsRibbon(string locale)
    {
        using var game = HeadlessGame.StartAt(level: 1);
        LocalizationManager.SetLocale(locale);
        var caption = Scene.Instantiate(FlightEffects.PartReveal).UpgradeText;
        var names = Airplanes.All
            .SelectMany(type => type.AirplaneTemplate!.GetAllInChildren<PhysicsAirplanePart>(includeInactive: true))
            .Select(part => part.UpgradeName).Append("ROCKET").Distinct();

        Assert.All(names, name =>
        {
            // The part's name is translated first and then put into the translated sentence, so
            // the measured text is wholly in the chosen language.
            caption.Text = LocalizationManager.GetLocalizedString("GOT {0}!", [LocalizationManager.GetLocalizedString(name)]);
            Assert.False(caption.Overflows, $"\"{caption.Text}\" overflows its ribbon.");
        });
    }

    [Fact]
    public void OnAConstructorAirplaneThePlayerTapsTheNextPart()
    {
        using var game = HeadlessGame.StartAt(level: 1).Fly().PressNext().CloseWindows();
        var airplane = game.Airplane;
        airplane.TryApplyAirplanePartsController(Template.Of<AirplanePartsController>(() => new SceneObject("Kit")
            .WithChildren(Part("Hull", 0).WithChildren(Part("Left", -2), Part("Right", 2).WithChildren(Part("Tip", 2))))
            .With(new AirplanePartsController { IsConstructor = true })));
        // The parts are listed parent first: Hull 0, Left 1, Right 2, Tip 3.
        var parts = airplane.AirplanePartsController!.PhysicsParts;

        airplane.ApplyAirplaneUpgradeAfterUpgrade(1);
        game.RunSeconds(1);
        // Tip hangs on Right, which is not active yet, so this tap must change nothing and only
        // Hull counts. The tap on Right, whose parent is active, is accepted.
        Tap(parts[3]);
        Assert.Equal(1, airplane.GetActivatedPhysicsPartsAmount());
        Tap(parts[2]);

        game.CloseWindows();
        Assert.Equal(["Hull", "Right"], parts.Where(part => part.IsActivated).Select(part => part.Name));

        void Tap(PhysicsAirplanePart part) => game.Click(Camera.Main!.WorldToScreen(part.Transform.Position).AsVector2());

        // The x is relative to the parent: Tip lies 2 beyond Right and so 4 from Hull, which keeps
        // the parts apart on the screen for tapping.
        static SceneObject Part(string name, float x) =>
            new SceneObject(name).At(x, 0, 0).With(new PhysicsAirplanePart()).WithChildren(Shape.Box(1, 1, 1).ToObject("Mesh"));
    }
    /// <summary>
    /// A post stands beside the line that the airplane flies hands off: near enough for a wing to strike it but not the hull,
    /// or clear of both.
    /// </summary>
    [Theory]
    [InlineData(2f, true)]
    [InlineData(4.5f, false)]
    public void AWingThatMeetsABreakableCrashesTheAirplaneAtItsFaceAndBreaksIt(float aside, bool isMet)
    {
        const float postZ = 90, halfPost = 0.5f;
        float lineX;
        // A first flight without the post measures where the airplane really passes at postZ. Its
        // game is disposed before the second one starts.
        using (var clear = new ProvingGround(level => level.Finish(600)).Start())
        {
            clear.Launch().Steer(until: () => clear.Airplane.Transform.Position.Z > postZ);
            lineX = clear.Airplane.Transform.Position.X;
        }

        var post = new Breakable("Post") { Solids = [Shape.Box(2 * halfPost, 60, 2 * halfPost).Move(0, 30, 0)] };
        // The distance aside runs from the flight line to the post's near face, so half the post
        // is added to get its centre: 2 aside puts the centre 2.5 from the line.
        var postX = lineX + aside + halfPost;
        using var game = new ProvingGround(level =>
        {
            level.Finish(600);
            level.Place(post, postX, postZ);
        }).Start();
        var deepest = 0f;
        // Measured at the moment of the crash, before the pieces move on. For each vertex the
        // smaller of its depths along X and Z counts, which is negative outside the post: 0.1 and
        // 0.4 give 0.1. Without a crash deepest stays 0, and the last assertion holds.
        game.Airplane.OnDestroyedEvent += _ => deepest = game.Airplane.AirplanePartsController!.ObjectsToImpact
            .Where(piece => piece.IsActive)
            .SelectMany(piece => piece.Get<MeshRenderer>()!.Mesh!.Vertices.Select(piece.Transform.TransformPoint))
            .Max(point => MathF.Min(halfPost - MathF.Abs(point.X - postX), halfPost - MathF.Abs(point.Z - postZ)));

        game.Launch().Steer(until: () => game.Airplane.Transform.Position.Z > postZ + 10);

        Assert.Equal(isMet, game.Airplane.IsDestroyed);
        Assert.Equal(isMet, Scene.FindAll<DestructionObject>(includeInactive: true).Single().IsDestroyed);
        Assert.True(deepest < 0.15f, $"A wing reached {deepest:F2} into the post.");
    }
    // An airplane that touches down too gently to crash slides on over the ground at speed, and painted its wingtips' vapour
    // along the grass as a white stripe; so would its wreck.
    [Fact]
    public void AnAirplaneSlidingOnTheGroundAndItsWreckLeaveNoWingtipTrail()
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 10);
        var airplane = game.Airplane;
        game.Aim();
        Scene.Create("Slab").At(0, -1.5f, 0).Add(new BoxCollider { Size = new(200, 1, 400) });
        // Collected before the flight, while they still belong to the airplane; those destroyed
        // later are left out of each frame's sum.
        var trails = airplane.GetAllInChildren<TrailRenderer>(includeInactive: true);
        var (drawnInFlight, drawn, grownOnTheGround, fastestOnTheGround) = (0, 0, 0, 0f);
        game.FrameEnded += () =>
        {
            // Here drawn still holds the previous frame's total, so it has to be saved before the
            // new sum replaces it.
            var (before, isOnTheGround) = (drawn, airplane.IsDestroyed || airplane.Body.IsTouching);
            drawn = trails.Where(trail => trail.IsAlive()).Sum(trail => trail.PointCount);
            if (!isOnTheGround)
                drawnInFlight = Math.Max(drawnInFlight, drawn);
            else
            {
                // Old points fade, so the total may fall; only growth counts. From 12 to 9 adds
                // nothing, from 9 to 11 adds 2.
                grownOnTheGround += Math.Max(drawn - before, 0);
                fastestOnTheGround = MathF.Max(fastestOnTheGround, airplane.Body.Velocity.Length());
            }
        };

        // The target moves along with the airplane, always 3 below and 10 ahead, which asks for a
        // steady shallow descent. The extra second lets the wreck slide under observation.
        game.Launch().Steer(Pilots.Towards(() => airplane.Transform.Position + new Vector3(0, -3, 10))).RunSeconds(1);

        Assert.True(airplane.IsDestroyed);
        // Without this and the speed check, zero growth could just mean that the trails never
        // worked or that the airplane stopped where it landed.
        Assert.True(drawnInFlight > 0, "No trail showed in flight.");
        Assert.True(fastestOnTheGround > 14, $"On the ground the airplane went {fastestOnTheGround:0.0} m/s at most.");
        Assert.True(grownOnTheGround == 0, $"{grownOnTheGround} trail points were drawn on the ground.");
    }
}
