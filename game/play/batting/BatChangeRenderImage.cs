namespace Hollowtide;

/// <summary>One friend in the shop's preview.</summary>
public sealed class BatChangeRenderImage : Component
{
    private SceneObject? currentBat;

    public required SceneObject wrist { get; init; }

    /// <summary>Hands over the selected bat without its first child, which holds its effects.</summary>
    public void ChangeBatModel()
    {
        currentBat = Batsman.Instance.HandBatTo(wrist, currentBat);
        currentBat.Children[0].Destroy();
    }

    protected override void OnStart() => ChangeBatModel();
}
