namespace Hollowtide.Engine;

/// <summary>What the engine is given by whoever runs it: the window, a test or a bot.</summary>
public sealed record Host
{
    /// <summary>The one folder in which everything is saved.</summary>
    public required string DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    /// <summary>Seeds <see cref="Dice"/>: the same seed and the same inputs give the same run.</summary>
    public required int Seed { get; init; }

    public required IShell Shell { get; init; }

    /// <summary>The English name of the system's language.</summary>
    public string SystemLanguage { get; init; } = "English";

    /// <summary>False builds scenes inside the frame, so that a load always takes the same number of frames.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>The host's share of a load in the background: it is given the newly built scene, on the thread that built it.</summary>
    public Action<SceneObject>? PrepareScene { get; init; }

    /// <summary>
    /// Called in a frame that the player cannot see, as when the whole view has dipped to black, where a pause of a frame or
    /// two goes unnoticed.
    /// </summary>
    public Action? WhileUnseen { get; init; }
}
