namespace Hollowtide.Content;

/// <summary>Where every delivery starts: the oval and its pitch, the stands, and the park around them.</summary>
public static class CricketGround
{
    private static readonly Lazy<Template> Ground = new(() =>
    {
        var site = new Site(seed: 11);
        Oval.LayOut(site);
        Stands.LayOut(site);
        Park(site);
        return site.Finish("Cricket ground");
    });

    public static SceneObject Build() => Ground.Value();

    private static void Park(Site s)
    {
        foreach (var side in Site.Sides)
        {
            s.Scatter(new Area(50, 125, 20, 72).On(side), 7, Plants.Greens);
            s.Fill(new Area(130, 400, -90, 76).On(side), 6, 3, Houses.Cottages);
            s.Scatter(new Area(70, 395, -110, 70).On(side), 34, Plants.Greens);
        }
    }
}
