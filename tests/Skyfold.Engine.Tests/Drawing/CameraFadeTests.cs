namespace Skyfold.Engine.Tests;

public class CameraFadeTests
{
    // The camera stands at the origin and looks along +z at a subject 50 units ahead.
    [Theory]
    [InlineData("a crate far off, with no subject", 0, 0, 30, 1, false, 1f)]
    [InlineData("a crate the near plane would cut", 0, 0, 1.2f, 1, false, 0f)]
    [InlineData("a crate half faded by nearness", 0, 0, 2.29f, 1, false, 0.5f)]
    [InlineData("a wall piece filling the picture, with no subject", 0, 0, 22, 24, false, 1f)]
    [InlineData("a wall piece filling the picture before the blast", 0, 0, 22, 24, true, 0f)]
    [InlineData("a wall piece overhead, as large, before the blast", 0, 15, 16, 24, true, 0f)]
    [InlineData("a piece half the picture high before the blast", 0, 0, 30, 13.5f, true, 0.5f)]
    [InlineData("a pebble before the blast", 2, 1, 8, 0.6f, true, 1f)]
    [InlineData("a tower falling at the blast", 0, 0, 52, 40, true, 1f)]
    [InlineData("a piece straddling the blast's distance", 0, 0, 40, 40, true, 0.5f)]
    [InlineData("a turret thrown up from the blast, over the camera", 0, 30, 45, 40, true, 0.1f)]
    [InlineData("a wall well beyond the blast", 0, 0, 90, 40, true, 1f)]
    public void WhatBreaksFadesNearTheCameraAndWhereItIsLargeBeforeTheSubjectOrFlownFromIt(
        string piece, float x, float y, float z, float size, bool hasSubject, float expected)
    {
        var box = new Bounds(new Vector3(x, y, z), new Vector3(size) / MathF.Sqrt(3));
        var subject = hasSubject ? new Vector3(0, 0, 50) : (Vector3?)null;

        Assert.True(MathF.Abs(CameraFade.CoverOf(box, Vector3.Zero, subject) - expected) < 0.08f, piece);
    }
}
