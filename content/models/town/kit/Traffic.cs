namespace Hollowtide.Content;

/// <summary>Lanes of moving vehicles.</summary>
internal static class Traffic
{
    private const float SeenWithin = 330, LimitDepth = 4;

    // A vehicle that drives through the camera is not shown from the inside.
    private const float SeenBeyond = 2.5f;

    /// <summary>Both ways along the avenue, in the lanes that far from its middle.</summary>
    public static void Drive(this Site s, int eachWay, Prop[] kinds, float x = Streets.LaneWidth)
    {
        const float Margin = 1, Length = Town.BlockLength - 2 * Margin;
        s.Put(Lane(s, Length, eachWay, kinds, Vector3.UnitZ), new Vector3(x, 0, Margin));
        s.Put(Lane(s, Length, eachWay, kinds, Vector3.UnitZ), new Vector3(-x, 0, Margin + Length), yaw: 180);
    }

    /// <summary>From one x to another, which must be on the same side of the avenue.</summary>
    public static void DriveAcross(this Site s, float from, float to, float z, int count, params Prop[] kinds) =>
        s.Put(Lane(s, Math.Abs(to - from), count, kinds, Vector3.UnitX * Math.Sign(to - from)), new Vector3(from, 0, z));

    private static Template Lane(Site s, float length, int count, Prop[] kinds, Vector3 heading)
    {
        var run = length - LimitDepth;
        var vehicles = Enumerable.Range(0, count)
            .Select(i => (Prop: s.Any(kinds), Start: (i + s.Between(0.2f, 0.8f)) * run / count))
            .Select(vehicle => (Mesh: vehicle.Prop.Mesh, Solid: vehicle.Prop.Solids.First(), vehicle.Start)).ToArray();
        return () =>
        {
            var lane = new SceneObject("Lane");
            var restart = lane.AddChild("Restart line");
            lane.AddChild(Movers.Limit(heading * (run + LimitDepth / 2), new Vector3(LimitDepth))).Tag = Tags.CarLimit;
            foreach (var (mesh, solid, start) in vehicles)
            {
                var vehicle = new SceneObject("Vehicle") { Tag = solid.Tag, LocalPosition = heading * start, Forward = -heading };
                lane.AddChild(vehicle).With(
                    new Model(mesh) { Shadow = Shadow.Moving, SeenWithin = SeenWithin, SeenBeyond = SeenBeyond },
                    solid.NewCollider(), new Roamer(),
                    new VehicleMove { StarPoint = restart, isFront = heading.Z > 0, isRight = heading.X < 0 },
                    new ShrinksAtEnds { Along = heading, From = 0, To = run });
            }
            return lane;
        };
    }
}
