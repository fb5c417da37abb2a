namespace Hollowtide.Desktop;

/// <summary>The things that one picture is to show.</summary>
internal sealed class Subjects
{
    public List<Model> Models { get; } = [];

    public List<Emitter> Emitters { get; } = [];

    public List<Trail> Trails { get; } = [];

    public List<Label> Labels { get; } = [];

    public bool IsEmpty => Models.Count + Trails.Count + Labels.Count == 0 && Emitters.TrueForAll(each => each.Particles.IsEmpty);

    /// <summary>Takes all that runs in the world, or all that runs on the overlay layer.</summary>
    public Subjects Running(bool isOverlay)
    {
        Gather(Models, isOverlay);
        Gather(Emitters, isOverlay);
        Emitters.Sort(static (a, b) => a.Turn.CompareTo(b.Turn));
        Gather(Trails, isOverlay);
        Gather(Labels, isOverlay);
        return this;
    }

    /// <summary>Takes an object and all that is active beneath it, whether or not it is in a scene.</summary>
    public Subjects Beneath(SceneObject subject)
    {
        Models.Clear();
        Emitters.Clear();
        Trails.Clear();
        Labels.Clear();
        Visit(subject);
        return this;
    }

    private static void Gather<T>(List<T> list, bool isOverlay) where T : Listed<T>
    {
        list.Clear();
        foreach (var member in Listed<T>.Running)
            if (member.Object.Layer == Camera.OverlayLayer == isOverlay)
                list.Add(member);
    }

    private void Visit(SceneObject member)
    {
        for (var i = 0; i < member.Components.Count; i++)
        {
            switch (member.Components[i])
            {
                case Model { Enabled: true } model: Models.Add(model); break;
                case Emitter { Enabled: true } emitter: Emitters.Add(emitter); break;
                case Trail { Enabled: true } trail: Trails.Add(trail); break;
                case Label { Enabled: true } label: Labels.Add(label); break;
            }
        }
        for (var i = 0; i < member.Children.Count; i++)
            if (member.Children[i].Active)
                Visit(member.Children[i]);
    }
}
