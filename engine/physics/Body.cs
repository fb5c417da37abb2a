namespace Hollowtide.Engine;

/// <summary>
/// A sphere that flies, bounces and rolls. Its whole path through each step is swept, so nothing is too thin or too
/// small for it at any speed. Its object is shown between steps; moving the object by hand moves the body.
/// </summary>
public sealed class Body : Listed<Body>
{
    private const int MostHitsInAStep = 4;

    // Both have to stay above the spacing of floats 35 km from the origin, which is 4 mm.
    private const float Clearance = 0.008f, TouchingGap = 0.03f;

    private readonly Contacts contacts = new();
    private readonly List<Collider> nearby = [];
    private Vector3 position, lastPosition, shownAt, torque;
    private Quaternion rotation = Quaternion.Identity, lastRotation = Quaternion.Identity;

    public required float Radius { get; init; }

    /// <summary>The share of the speed into a surface that a bounce keeps.</summary>
    public float Rebound { get; init; } = 0.5f;

    /// <summary>The share of the speed along a surface that a bounce keeps.</summary>
    public float Glide { get; init; } = 0.8f;

    /// <summary>Below this speed into a surface the body does not bounce, but rolls.</summary>
    public float SlowestBounce { get; init; } = 3;

    public float Mass { get; set; } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body stays where it is put and meets nothing.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each world axis. Spin is for the eye: it does not change the path.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float MaxAngularSpeed { get; set; } = 50;

    /// <summary>Where the latest step left the body, up to one step ahead of its object.</summary>
    public Vector3 Position => Object.Position == shownAt ? position : Object.Position;

    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    public void AddVelocity(Vector3 change) => Velocity += IsKinematic ? Vector3.Zero : change;

    /// <summary>Acts for the next step.</summary>
    public void AddTorque(Vector3 added) => torque += added;

    internal void Step()
    {
        FollowObject();
        (lastPosition, lastRotation) = (position, rotation);
        if (IsKinematic)
        {
            contacts.Forget();
            return;
        }
        Velocity += UsesGravity ? Physics.Gravity * GameTime.Step : Vector3.Zero;
        Velocity *= Math.Max(0, 1 - Drag * GameTime.Step);
        FindNearby();
        LeaveOverlaps();
        Travel();
        NoteSurroundings();
        Spin();
        contacts.Report(this);
    }

    internal void Show(float share)
    {
        FollowObject();
        if (IsKinematic || (position == lastPosition && position == shownAt))
            return;
        Object.Position = Vector3.Lerp(lastPosition, position, share);
        Object.Rotation = Quaternion.Slerp(lastRotation, rotation, share);
        shownAt = Object.Position;
    }

    private void FollowObject()
    {
        if (Object.Position == shownAt && !IsKinematic)
            return;
        position = lastPosition = shownAt = Object.Position;
        rotation = lastRotation = Object.Rotation;
    }

    // The ground comes last, so that it has the last word when something drives over the body and presses it down.
    private void FindNearby()
    {
        var region = Bounds.Around(position, new Vector3(Velocity.Length() * GameTime.Step + Radius + 1));
        nearby.Clear();
        foreach (var collider in Collider.Running)
            if (collider.Bounds.Overlaps(region))
                nearby.Insert(collider is GroundCollider ? nearby.Count : 0, collider);
    }

    // Something that moves by its own code may have run into the body.
    private void LeaveOverlaps()
    {
        foreach (var collider in nearby)
        {
            if (collider.Gap(position, Radius, out var normal) is not (< 0 and var gap))
                continue;
            if (collider.IsTrigger)
            {
                contacts.Pass(collider);
                continue;
            }
            position += normal * (Clearance - gap);
            Strike(collider, normal);
        }
    }

    private void Travel()
    {
        var seconds = GameTime.Step;
        for (var hits = 0; hits < MostHitsInAStep && seconds > 0; hits++)
        {
            var travel = Velocity * seconds;
            var (share, struck, struckNormal) = (1f, (Collider?)null, Vector3.Zero);
            foreach (var collider in nearby)
                if (!collider.IsTrigger && collider.Sweep(position, Radius, travel, out var normal) is { } at && at <= share)
                    (share, struck, struckNormal) = (at, collider, normal);
            foreach (var collider in nearby)
                if (collider.IsTrigger && collider.Sweep(position, Radius, travel * share, out _) is not null)
                    contacts.Pass(collider);

            position += travel * share + struckNormal * Clearance;
            if (struck is null)
                return;
            Strike(struck, struckNormal);
            seconds *= 1 - share;
        }
    }

    private void Strike(Collider collider, Vector3 normal)
    {
        contacts.Touch(collider);
        var speedInto = -Vector3.Dot(Velocity, normal);
        if (speedInto <= 0)
            return;
        var along = Velocity + normal * speedInto;
        Velocity = speedInto < SlowestBounce ? along : along * Glide + normal * (speedInto * Rebound);
        AngularVelocity = Vector3.Cross(normal, Velocity) / Radius;
    }

    private void NoteSurroundings()
    {
        foreach (var collider in nearby)
        {
            var gap = collider.Gap(position, Radius, out _);
            if (collider.IsTrigger && gap <= 0)
                contacts.Pass(collider);
            else if (!collider.IsTrigger && gap <= TouchingGap)
                contacts.KeepTouching(collider);
        }
    }

    private void Spin()
    {
        var inertia = 0.4f * Mass * Radius * Radius;
        var spin = (AngularVelocity + torque / inertia * GameTime.Step) * Math.Max(0, 1 - AngularDrag * GameTime.Step);
        var speed = Math.Min(spin.Length(), MaxAngularSpeed);
        (AngularVelocity, torque) = (spin.Direction() * speed, Vector3.Zero);
        rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(spin.Direction(), speed * GameTime.Step) * rotation);
    }
}
