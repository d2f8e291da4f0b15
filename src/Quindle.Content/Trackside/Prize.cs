namespace Quindle.Content.Trackside;

/// <summary>The kinds of pickup. The great ones are taken once and for all.</summary>
internal enum Prize
{
    Coin,
    Diamond,
    Crystal,
    GreatDiamond,
    GreatCrystal,
}
