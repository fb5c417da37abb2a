namespace Hollowtide.Content;

/// <summary>Where a model performs for a popup's live picture, out of the camera's sight.</summary>
internal static class Booth
{
    private static readonly Vector3 FarBehindTheCamera = new(0, 0, -2000);

    /// <summary>Keeps the subject with the first of the popups, and runs it while any of them is shown.</summary>
    public static void Run(SceneObject subject, params UISystem.Popup[] popups)
    {
        var booth = new SceneObject("Booth") { LocalPosition = FarBehindTheCamera, Active = false }.With(subject);
        var canvases = Array.ConvertAll(popups, popup => popup.Object.Get<Canvas>());
        popups[0].EachFrame(() => booth.Active = Array.Exists(canvases, canvas => canvas.Enabled)).Object.AddChild(booth);
    }
}
