global using QZPlugins.Utilities;
// A parsed JSON object, and the contents of a preference store.
global using ValueMap = System.Collections.Generic.Dictionary<string, object?>;
