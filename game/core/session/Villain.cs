namespace Hollowtide;

/// <summary>The bowlers. Saves refer to them by number.</summary>
public enum Villain
{
    Grelk,
    Murv,
    Dunnik,
    Vasperine,
    Wrapling,
    Zarnok,
    Cackler,
    FrostHulk,
    Ferrokhan,
    Rockling,
    Bonewalker2,
    Bonewalker1,
    Tentaclon,
    FossilBrute,
    Thunderlizard,
    GermBeast,
    Snarlgut,
    Jawdrake,
    Hornback,
}
