namespace Hollowtide;

/// <summary>For a developer's button that grants enough to try the shops.</summary>
public sealed class DemoManager : Component
{
    private const int Grant = 5000;

    public void AddData()
    {
        Data.Session.AddCoins(Grant);
        Data.Session.AddTotalCash(Grant);
    }
}
