namespace Hollowtide.Engine;

/// <summary>What a body met in this step and in the one before, from which its reports follow.</summary>
internal sealed class Contacts
{
    private List<Collider> now = [], before = [];

    public void Touch(Collider solid) => Note(solid);

    /// <summary>A contact lasts while the body stays close, but only a real hit begins one.</summary>
    public void KeepTouching(Collider solid)
    {
        if (before.Contains(solid))
            Note(solid);
    }

    public void Pass(Collider trigger) => Note(trigger);

    public void Forget() => before.Clear();

    public void Report(Body body)
    {
        foreach (var collider in before)
            if (!collider.IsTrigger && !now.Contains(collider))
                Physics.Report(body.Object, Encounter.ContactEnded, collider);
        foreach (var collider in now)
        {
            var isNew = !before.Contains(collider);
            if (!collider.IsTrigger)
                Physics.Report(body.Object, isNew ? Encounter.ContactBegan : Encounter.ContactContinued, collider);
            else if (isNew && collider.IsRunning)
                ReportEntry(body, collider);
        }
        (before, now) = (now, before);
        now.Clear();
    }

    private static void ReportEntry(Body body, Collider trigger)
    {
        Physics.Report(body.Object, Encounter.TriggerEntered, trigger);
        for (var i = 0; i < trigger.Object.Components.Count; i++)
            if (trigger.Object.Components[i].IsRunning)
                trigger.Object.Components[i].Report(body);
    }

    private void Note(Collider collider)
    {
        if (!now.Contains(collider))
            now.Add(collider);
    }
}
