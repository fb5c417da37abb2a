namespace Hollowtide;

/// <summary>For a developer's button that grants a fortune.</summary>
public sealed class MoneyIncrementScript : Component
{
    private const int Fortune = 1_000_000;

    public void AddMoney() => Data.Session.AddTotalCash(Fortune);
}
