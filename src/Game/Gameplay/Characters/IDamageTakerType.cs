namespace Duskward;

/// <summary>What kind of thing a damage taker is; the value decides the bleeding share and who counts as the hero.</summary>
public enum IDamageTakerType
{
    Player = 0,
    Enemy = 1,
    Miniboss = 2,
    Boss = 3,
    Barrel = 4,
}
