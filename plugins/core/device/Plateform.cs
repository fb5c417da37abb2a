namespace QZPlugins;

/// <summary>The platforms on which the framework runs.</summary>
public enum Plateform
{
    None,
    Android,
    IOS,
    Amazon,
    TVOS_IOS,
    TIZEN,
}

/// <summary>The platforms that share their native code.</summary>
public static class PlateformFamilies
{
    extension(Plateform platform)
    {
        public bool IsAndroidFamily => platform is Plateform.Android or Plateform.Amazon or Plateform.TIZEN;

        public bool IsAppleFamily => platform is Plateform.IOS or Plateform.TVOS_IOS;
    }
}
