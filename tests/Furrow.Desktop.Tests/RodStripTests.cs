using System.Numerics;
using Furrow.Desktop.Drawing;

namespace Furrow.Desktop.Tests;

/// <summary>A thin see-through rod is drawn as a strip facing the eye, as long and as thick as the rod.</summary>
public class RodStripTests
{
    private static Matrix4x4 Rod(Vector3 size, Vector3 at, float turnDegrees = 0f) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationZ(turnDegrees * MathF.PI / 180f) * Matrix4x4.CreateTranslation(at);

    [Theory]
    [InlineData(0f, 0f, 0f)]     // upright, eye level
    [InlineData(3f, 8f, 0f)]     // seen from above and aside
    [InlineData(-4f, -1f, 0f)]   // seen from below
    [InlineData(2f, 1f, 30f)]    // a slanting streak
    public void The_strip_faces_the_eye_and_keeps_the_rods_length_and_thickness(float eyeX, float eyeY, float turn)
    {
        var centre = new Vector3(1, 2, 3);
        var box = Rod(new Vector3(0.03f, 1.3f, 0.03f), centre, turn);
        var eye = centre + new Vector3(eyeX, eyeY, 6f);
        var strip = RodStrip.For(box, eye)!.Value;
        var across = new Vector3(strip.M11, strip.M12, strip.M13);
        var up = new Vector3(strip.M21, strip.M22, strip.M23);
        var along = new Vector3(strip.M31, strip.M32, strip.M33);
        Assert.Equal(1.3f, along.Length(), 4);
        Assert.Equal(0.03f, across.Length(), 4);
        Assert.Equal(centre, strip.Translation);
        // The plane's front (its up) turns toward the eye as far as the rod's own direction allows.
        Assert.True(Vector3.Dot(up, eye - centre) > 0f);
        Assert.Equal(0f, Vector3.Dot(up, along), 4);
        Assert.Equal(0f, Vector3.Dot(across, along), 4);
        // The same winding as the unit plane, so face culling keeps it.
        Assert.True(strip.GetDeterminant() > 0f);
    }

    [Theory]
    [InlineData(0.2f, 1.3f, 0.03f)]  // a plank: too wide
    [InlineData(0.03f, 0.2f, 0.03f)] // a stub: not long enough
    [InlineData(1f, 1f, 1f)]         // a crate
    public void Boxes_that_are_no_rods_stay_boxes(float x, float y, float z) =>
        Assert.Null(RodStrip.For(Rod(new Vector3(x, y, z), Vector3.Zero), new Vector3(0, 0, 5)));

    [Fact]
    public void A_rod_seen_straight_along_its_length_stays_a_box() =>
        Assert.Null(RodStrip.For(Rod(new Vector3(0.03f, 1.3f, 0.03f), Vector3.Zero), new Vector3(0, 9, 0)));
}
