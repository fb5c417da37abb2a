namespace Hollowtide.Content;

/// <summary>Makes one note. A struck instrument rings for as long as it likes, whatever length is asked.</summary>
internal delegate Wave Instrument(float hertz, float seconds);
