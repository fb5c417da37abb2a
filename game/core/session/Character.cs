namespace Hollowtide;

/// <summary>The friends who bat. Saves refer to them by number.</summary>
public enum Character
{
    Tarvik,
    Orlen,
    Pemma,
    Suvi,
    Idra,
    Bosk,
    Halder,
    MissOvela,
    Fenno,
    Jodran,
}
