/*
 * Checks how much of an object stays drawn as it nears the camera or gets between the camera and
 * its subject. The rows of one table feed a single test, which turns the numbers into a box and an
 * optional subject, asks CameraFade.CoverOf for the cover and compares it with the row's last
 * value, where 1 is wholly drawn and 0 is gone. Nothing is shared between rows and no engine host
 * is started, so a result depends on the row's numbers alone.
 */
namespace Skyfold.Engine.Tests;

/// <summary>
/// Many rows work in pairs that differ in one input, and so pin down a limit from both sides. A
/// standing haystack of size 4 is gone at z 44 and drawn at z 46, which puts the limit a few units
/// short of the subject at 50. The rival and the barn at (0, 10, 30) share their numbers and differ
/// only in the way of fading, 0 for Passing and 1 for Standing. When a limit is moved, both rows of
/// its pair need a look.
/// </summary>
public class CameraFadeTests
{
    // The camera stands at the origin and looks along +z at a subject 50 units ahead. Each way to fade is steep: a little
    // either side of its middle, a thing is wholly drawn or gone; what is large in the picture is never left half drawn.
    [Theory]
    [InlineData("a crate far off, with no subject", 0, 0, 30, 1, false, CameraFading.Flying, 1f)]
    [InlineData("a crate the near plane would cut", 0, 0, 1.2f, 1, false, CameraFading.Flying, 0f)]
    [InlineData("a crate halfway through the fade by nearness is already gone", 0, 0, 2.29f, 1, false, CameraFading.Flying, 0f)]
    [InlineData("a crate a little further, large so near, is gone", 0, 0, 2.69f, 1, false, CameraFading.Flying, 0f)]
    [InlineData("a crate a little further still is wholly drawn", 0, 0, 3.15f, 1, false, CameraFading.Flying, 1f)]
    [InlineData("a pebble as near as the gone crate is half drawn", 0, 0, 2.49f, 0.3f, false, CameraFading.Flying, 0.5f)]
    [InlineData("what never fades, at the near plane", 0, 0, 1.2f, 1, true, CameraFading.None, 1f)]
    [InlineData("a wall piece filling the picture, with no subject", 0, 0, 22, 24, false, CameraFading.Flying, 1f)]
    [InlineData("a wall piece filling the picture before the blast", 0, 0, 22, 24, true, CameraFading.Flying, 0f)]
    [InlineData("a wall piece overhead, as large, before the blast", 0, 15, 16, 24, true, CameraFading.Flying, 0f)]
    [InlineData("a piece to the side, a fair part of the picture", 8, 0, 30, 9.5f, true, CameraFading.Flying, 1f)]
    [InlineData("a piece to the side, larger, stays", 8, 0, 30, 16, true, CameraFading.Flying, 1f)]
    [InlineData("a piece to the side, most of the picture, is gone", 8, 0, 30, 30, true, CameraFading.Flying, 0f)]
    [InlineData("a lighthouse's piece thrown up over the blast, a third of the picture", 0, 12, 42, 20, true, CameraFading.Flying, 1f)]
    [InlineData("a pebble before the blast", 2, 1, 8, 0.6f, true, CameraFading.Flying, 1f)]
    [InlineData("a slab come over halfway toward the camera, a ninth of the picture", 0, -8, 22, 10, true, CameraFading.Flying, 0f)]
    [InlineData("a pebble come as far", 0, -8, 22, 3, true, CameraFading.Flying, 1f)]
    [InlineData("a roof slab come down low, a little before the blast", 0, -6, 42, 12, true, CameraFading.Flying, 0f)]
    [InlineData("a tank's slab as low, half as large", 0, -6, 42, 7, true, CameraFading.Flying, 0f)]
    [InlineData("a pebble as low", 0, -6, 42, 2, true, CameraFading.Flying, 1f)]
    [InlineData("a block of the keep fallen at its foot, as large", 0, -2, 46, 12, true, CameraFading.Flying, 1f)]
    [InlineData("a roof slab as low, beyond the blast", 0, -6, 58, 12, true, CameraFading.Flying, 1f)]
    [InlineData("a tower falling at the blast", 0, 0, 52, 40, true, CameraFading.Flying, 1f)]
    [InlineData("a piece straddling the blast's distance", 0, 0, 40, 40, true, CameraFading.Flying, 0f)]
    [InlineData("a turret thrown up from the blast, over the camera", 0, 30, 45, 40, true, CameraFading.Flying, 0f)]
    [InlineData("a wall well beyond the blast", 0, 0, 90, 40, true, CameraFading.Flying, 1f)]
    [InlineData("a wreck flown off alongside, beyond the blast", 25, 0, 60, 40, true, CameraFading.Flying, 0f)]
    [InlineData("a ship standing alongside, beyond the airplane", 25, 0, 60, 40, true, CameraFading.Standing, 1f)]
    [InlineData("a barn standing overhead, as large as a wall piece, walls off the view", 0, 15, 16, 24, true, CameraFading.Standing, 0f)]
    [InlineData("a tank beside the camera, under half the picture, stays", 12, 0, 20, 18, true, CameraFading.Standing, 1f)]
    [InlineData("a tank beside the camera, most of the picture, is gone", 12, 0, 14, 28, true, CameraFading.Standing, 0f)]
    [InlineData("a tank half the picture, beside and beyond the airplane", 30, 0, 52, 60, true, CameraFading.Standing, 1f)]
    [InlineData("a haystack large beside the line to the airplane", 6, 0, 12, 8, true, CameraFading.Standing, 1f)]
    [InlineData("a haystack just clear of that line", 0, 2.5f, 20, 1, true, CameraFading.Standing, 1f)]
    [InlineData("a haystack across the line to the airplane", 0, 0, 20, 4, true, CameraFading.Standing, 0f)]
    [InlineData("a haystack across the line, a little before the airplane", 0, 0, 44, 4, true, CameraFading.Standing, 0f)]
    [InlineData("a haystack that the airplane is about to hit", 0, 0, 46, 4, true, CameraFading.Standing, 1f)]
    [InlineData("a haystack that the airplane is in", 0, 0, 51, 4, true, CameraFading.Standing, 1f)]
    [InlineData("a rival above the line to the airplane, large before it", 0, 10, 30, 8, true, CameraFading.Passing, 0f)]
    [InlineData("a barn as large and as placed", 0, 10, 30, 8, true, CameraFading.Standing, 1f)]
    [InlineData("a rival far smaller, as placed", 0, 10, 30, 2, true, CameraFading.Passing, 1f)]
    [InlineData("a rival above that line, large beyond the airplane", 0, 10, 70, 24, true, CameraFading.Passing, 1f)]
    [InlineData("a rival across the line to the airplane", 0, 0, 20, 4, true, CameraFading.Passing, 0f)]
    public void WhatBreaksFadesNearTheCameraAndWhereItHidesTheSubjectAndItsPiecesWhereTheyAreLargeBeforeItOrFlownFromIt(
        string piece, float x, float y, float z, float size, bool hasSubject, CameraFading fading, float expected)
    {
        // The row's size is the box's diagonal, so an edge is size / √3. That matters for the near
        // rows, which depend on the nearest face and not on the centre: a crate of size 1 at 2.69
        // has a half edge of 0.289 and begins at 2.40, and a pebble of size 0.3 at 2.49 has one of
        // 0.087 and begins at 2.40 too. Equally near, they differ only in how large they look.
        var box = new Bounds(new Vector3(x, y, z), new Vector3(size) / MathF.Sqrt(3));
        // The cast gives both branches one nullable type. Without a subject there is nothing to
        // hide, so such rows leave only nearness to fade a thing: the wall piece of size 24 at z
        // 22 is 1 here and 0 once the subject is set.
        var subject = hasSubject ? new Vector3(0, 0, 50) : (Vector3?)null;

        // The margin of 0.08 lets a steep fade end close to 0 or 1 without reaching it, yet keeps
        // the three expected values apart: the half drawn pebble passes only between 0.42 and
        // 0.58. A cover that is not a number fails as well, since its comparison is false. The
        // row's text is the failure message.
        Assert.True(MathF.Abs(CameraFade.CoverOf(box, Vector3.Zero, subject, fading) - expected) < 0.08f, piece);
    }
}
