/*
 * Starts levels headlessly, stays in their menus and checks what the player would see there. One
 * test projects the meshes of the pointer's target onto the screen and measures how much of that
 * box the task card lies over. The other compares the slingshot picture of a level's design with
 * the one on the upgrade card. OnScreen and Covered do the geometry for the first test, both in
 * screen pixels.
 */
using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Playtest;
using Skyfold.Zorrin.LevelTasks;

namespace Skyfold.Play.Tests;

public class MenuViewTests
{
    /// <summary>The most of the target's box on screen that the task card may lie over.</summary>
    private const float MostCovered = 0.05f;

    // The task card stands in the right column over the world, and the target that the arrow picks out must not hide under it.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    public void TheTargetThatTheArrowPicksOutStandsClearOfTheTaskCardInTheMenu(int width, int height)
    {
        // Gathered here and asserted after the loop, so that one covered level does not hide the
        // result of the next.
        List<string> covered = [];
        foreach (var level in (int[])[2, 3, 6])
        {
            using var game = HeadlessGame.StartAt(level, upgrades: 24).CloseWindows();
            using var window = WindowSize.Of(width, height);
            game.RunSeconds(1);
            var target = game.Resolve<DestructionObjectsManager>().LastActivatedPointerTarget;
            var card = game.Find<ULevelTasks>().RootObject;
            Assert.NotNull(target);
            Assert.True(card.IsActive, $"In level {level} the menu shows no task card.");

            var share = Covered(OnScreen(target), by: card.Transform.Get<UiRect>()!.ScreenRect);
            if (share > MostCovered)
                covered.Add($"level {level}: {share:P0} of {target.Name}");
        }

        Assert.Empty(covered);
    }

    [Fact]
    public void EachLevelHasASlingshotOfItsOwnAndItsCardShowsIt()
    {
        var designs = LevelList.Designs;
        Assert.Equal(designs.Length, designs.Select(design => design.SlingshotIcon.Svg).Distinct().Count());

        // Neon City's neon is painted on its card as well.
        foreach (var level in (int[])[4, 6])
        {
            using var game = HeadlessGame.StartAt(level, upgrades: 24).CloseWindows();
            game.RunSeconds(0.6);
            var card = UiProbe.Visible<UUpgradeButton>().Single(button => button.UpgradeType == UpgradeType.Slingshot);
            var svg = card.RootTransform.Object.GetAllInChildren<Image>(includeInactive: true)
                .Single(image => image.Object.Name == "slingshot").Sprite?.Svg;
            // Levels count from 1 and the designs from 0, so level 4 is compared with designs[3].
            Assert.Equal(designs[level - 1].SlingshotIcon.Svg, svg);
        }
    }

    /// <summary>The upright box on screen, in pixels, round what a breakable draws.</summary>
    private static Rect OnScreen(DestructionObject target)
    {
        var camera = Camera.Main!;
        // Starts inside out, so that the first point seen sets both corners of the box.
        var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var renderer in target.Object.GetAllInChildren<MeshRenderer>())
        {
            var bounds = renderer.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                // The counter's bits choose the signs: corner 5 gives x = 1, y = -1, z = 1, so 0
                // to 7 visit the eight corners once each.
                var point = bounds.Center + bounds.Extents * new Vector3(corner % 2 * 2 - 1, corner / 2 % 2 * 2 - 1, corner / 4 * 2 - 1);
                var seen = camera.WorldToScreen(point).AsVector2();
                (least, most) = (Vector2.Min(least, seen), Vector2.Max(most, seen));
            }
        }

        return new Rect(least, most - least);
    }

    private static float Covered(Rect box, Rect by)
    {
        // Without the clamp at zero, boxes that lie apart on both axes would give two negative
        // sides and so a positive area. An overlap of 20 by 10 on a box of 100 by 50 gives 200 /
        // 5000 = 0.04, just under the limit.
        var size = Vector2.Max(Vector2.Zero, Vector2.Min(box.Max, by.Max) - Vector2.Max(box.Min, by.Min));
        return size.X * size.Y / (box.Width * box.Height);
    }
}
