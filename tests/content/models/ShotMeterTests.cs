/*
 * Sweeps the needle across the shot meter's face and pairs the shot read at each angle with the
 * colour painted there.
 */
using Hollowtide.Content;

namespace Hollowtide.Tests;

public class ShotMeterTests
{
    [Fact]
    public void Each_shot_has_a_colour_of_its_own_wherever_the_needle_stands()
    {
        var face = new ShotMeter().Root.FindAll<Model>().First().Mesh;
        var painted = new HashSet<(Shot Shot, uint Colour)>();
        for (var angle = 0.1f - ShotMeter.Swing; angle < ShotMeter.Swing; angle += 0.25f)
        {
            var shot = SpeedometerHandler.ShotFor(Euler.Rotation(0, angle, 0).Y * ShotMeter.ReadingScale);
            // Angle 0 is straight up, (0, 0.8) on the face, and positive angles lean to +x.
            var colour = face.FrontAt(new Vector2(float.SinPi(angle / 180), float.CosPi(angle / 180)) * 0.8f)!.Value.Colour;
            if (colour != Palette.Ink.Packed)
                painted.Add((shot, colour));
        }
        Assert.Equal(3, painted.Select(zone => zone.Shot).Distinct().Count());
        // The set holds pairs, so a colour found under two shots comes up twice here and fails.
        Assert.Distinct(painted.Select(zone => zone.Colour));
    }
}
