namespace Hollowtide.Desktop;

/// <summary>Something outside the program keeps it from starting. The message is one sentence for the player.</summary>
public sealed class CannotStartException(string sentence) : Exception(sentence);
