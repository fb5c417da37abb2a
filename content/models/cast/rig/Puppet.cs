/*
 * Dresses a skeleton in a design's meshes and moves what no pose sets: elbows, knees, dangling
 * links and eyelids. The constructor adds the scene objects and queues their shapes, and Settle
 * turns that queue into models and fits them to the current pose. From then on, each late frame in
 * which time has passed runs Follow, which reads the joints as they stand, so the skeleton must be
 * posed first.
 */
namespace Hollowtide.Content;

/// <summary>
/// Puts a character's parts on its skeleton, and after each pose bends the limbs, swings what dangles and blinks.
/// </summary>
internal sealed class Puppet : Component
{
    private const float InkWidth = 0.036f;
    private const float BlinkEvery = 3.3f, BlinkSeconds = 0.16f;

    private static readonly Vector3 Knee = new(0.2f, 0.3f, 1);

    private readonly FigureDesign design;
    /// <summary>
    /// The name is the key to the design's shared meshes, so parts with the same name get one mesh,
    /// made from whichever shape is asked for first.
    /// </summary>
    private readonly List<(SceneObject Part, string MeshName, Action<Modeller> Shape)> unmade = [];
    private readonly List<Reach> limbs = [];
    private readonly List<SwingingLink> links = [];
    private readonly SceneObject eyes;
    private float age;

    public Puppet(FigureDesign design, Skeleton skeleton)
    {
        this.design = design;
        Wear(skeleton.Body, design.TrunkCentre, m => design.Body(m, design.Trunk));
        Wear(skeleton.Head, skeleton.Nape, m =>
        {
            design.Head(m, design.Skull);
            design.Eyes.BuildBrows(m, design.Skull);
        });
        // The eyes' own origin is at eye level and their mesh is shifted back by as much, so it
        // still fits the skull, but a blink closes it on the eye line rather than toward the nape.
        var eyeLevel = new Vector3(0, design.Skull.Point(design.Eyes.Spread, design.Eyes.Up).Y, 0);
        eyes = skeleton.Head.AddChild("Eyes", skeleton.Nape + eyeLevel);
        Wear(eyes, -eyeLevel, m => design.Eyes.Build(m, design.Skull));
        AddSide(skeleton, skeleton.RightHand, skeleton.RightFoot, Vector3.One);
        AddSide(skeleton, skeleton.LeftHand, skeleton.LeftFoot, new Vector3(-1, 1, 1));
    }

    /// <summary>
    /// Makes the meshes, if this is the first showing, and fits everything to the pose that the skeleton has now.
    /// </summary>
    public void Settle()
    {
        var inked = new Material { Outline = InkWidth * design.Size, Gloss = design.Gloss };
        foreach (var (part, meshName, shape) in unmade)
        {
            var mesh = design.MeshOf(meshName, shape);
            part.Add(part == eyes ? new Model(mesh) : new Model(mesh) { Material = inked, Shadow = Shadow.Moving });
        }
        unmade.Clear();
        Follow(0);
    }

    protected override void OnEnabled() => Settle();

    protected override void OnLateFrame()
    {
        // An elapsed time of 0 would snap the dangling tips to rest, so a frame in which time
        // stands still is skipped.
        if (GameTime.Delta > 0)
            Follow(GameTime.Delta);
    }

    private void Follow(float elapsed)
    {
        age += elapsed;
        foreach (var limb in limbs)
            limb.Solve();
        // A parent link is listed before its child, so each one swings from where its parent has
        // just been put.
        foreach (var link in links)
            link.Swing(age, elapsed);
        // At age 3.22 the share is (3.22 - 3.14) / 0.16 = 0.5, the middle of the blink, and it
        // comes round every 3.3 seconds.
        var blink = Curves.Hump(Maths.Fraction(BlinkEvery - BlinkSeconds, BlinkEvery, age % BlinkEvery));
        eyes.LocalScale = new Vector3(1, 1 - 0.9f * blink, 1);
    }

    private void AddSide(Skeleton skeleton, SceneObject hand, SceneObject foot, Vector3 side)
    {
        AddLimb(design.Arm, new Reach(skeleton.Body, design.Shoulder * side, hand, design.Arm.Half, design.Elbow * side),
            isArm: true);
        if (design.Leg is { } leg)
        {
            AddLimb(leg, new Reach(skeleton.Body, new Vector3(design.Ankle.X, 0, 0) * side, foot, leg.Half, Knee * side),
                isArm: false);
            // The foot follows its own joint, which can tilt, so it is left off the shin, while a
            // hand is part of the forearm's mesh.
            unmade.Add((foot, "Foot", leg.End));
        }
        foreach (var dangler in design.Danglers.Where(dangler => side.X > 0 || dangler.IsPaired))
        {
            var (parent, at) = dangler.IsOnHead ? (skeleton.Head, skeleton.Nape) : (skeleton.Body, design.TrunkCentre);
            at += dangler.Root * side;
            foreach (var (number, reach) in dangler.Links.Index())
            {
                // The running count gives each link on either side its own name, and so its own
                // mesh.
                parent = parent.AddChild($"Link {links.Count}", at);
                at = reach * side;
                links.Add(new SwingingLink(parent, at, dangler, number, side.X < 0));
                Wear(parent, default, m => dangler.Shape(m, number, reach), side);
            }
        }
    }

    // Left and right share their meshes, so that a pair is drawn at once.
    private void AddLimb(Limb limb, Reach reach, bool isArm)
    {
        limbs.Add(reach);
        unmade.Add((reach.Upper, isArm ? "Upper arm" : "Thigh", limb.BuildUpper));
        unmade.Add((reach.Lower, isArm ? "Forearm" : "Shin", m => limb.BuildLower(m, withEnd: isArm)));
    }

    /// <summary>
    /// Offset and mirroring go into the mesh, so the part still turns about its own origin and its
    /// children are not mirrored.
    /// </summary>
    private void Wear(SceneObject part, Vector3 offset, Action<Modeller> shape, Vector3? scale = null) =>
        unmade.Add((part, part.Name, m =>
    {
        using (m.At(offset, scale: scale))
            shape(m);
    }
    ));
}
