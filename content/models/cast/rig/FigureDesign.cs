using System.Collections.Concurrent;

namespace Hollowtide.Content;

/// <summary>
/// All that makes one character: build, looks and manner. It faces +z, and its head and trunk are each made around their
/// middle.
/// </summary>
internal abstract class FigureDesign
{
    private readonly ConcurrentDictionary<string, Mesh> meshes = new();

    public required string Name { get; init; }

    public required Lump Skull { get; init; }

    public required Lump Trunk { get; init; }

    public required Eyes Eyes { get; init; }

    public required Action<Modeller, Lump> Head { get; init; }

    public required Action<Modeller, Lump> Body { get; init; }

    public required Limb Arm { get; init; }

    /// <summary>None for those who ooze or crawl.</summary>
    public required Limb? Leg { get; init; }

    public Dangler[] Danglers { get; init; } = [];

    /// <summary>Moves the head from its usual place on top of the trunk.</summary>
    public Vector3 Neck { get; init; }

    public float Gloss { get; init; } = 0.1f;

    /// <summary>Steps a second, and with them the pace of all it does while it waits.</summary>
    public float Tempo { get; init; } = 4;

    /// <summary>How high it springs with each step.</summary>
    public float Spring { get; init; } = 0.15f;

    /// <summary>Degrees by which it rolls from foot to foot.</summary>
    public float Waddle { get; init; } = 4;

    /// <summary>The world size of one unit of the design.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The point about which the trunk leans, above the ground.</summary>
    public Vector3 Hips => new(0, Leg is null ? Trunk.Height * 0.2f : Leg.Length * 0.96f + Ankle.Y, 0);

    /// <summary>From the hips.</summary>
    public Vector3 TrunkCentre => new(0, Trunk.Height * 0.7f, 0);

    /// <summary>From the hips.</summary>
    public Vector3 HeadCentre => TrunkCentre + new Vector3(0, Trunk.Height + Skull.Height * 0.78f, 0.04f) + Neck;

    /// <summary>The right one, from the hips.</summary>
    public Vector3 Shoulder => TrunkCentre + Trunk.Point(ShouldersAround, 34, Arm.Girth * 0.1f);

    /// <summary>The way that the right elbow points.</summary>
    public abstract Vector3 Elbow { get; }

    /// <summary>The right one, standing.</summary>
    public Vector3 Ankle => new(Trunk.Width * (1 - Trunk.Taper * 0.6f) * 0.5f, Limb.AnkleHeight, 0);

    protected abstract float ShouldersAround { get; }

    /// <summary>A part's mesh, made when it is first asked for and then shared by every copy of the character.</summary>
    public Mesh MeshOf(string part, Action<Modeller> shape) => meshes.GetOrAdd(part, _ => Modeller.Make(shape));
}
