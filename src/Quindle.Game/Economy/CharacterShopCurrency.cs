namespace Quindle.Game.Economy;

/// <summary>The three currencies of the wallet.</summary>
public enum CharacterShopCurrency
{
    Coins,
    Diamonds,
    SecondaryDiamonds,
}
