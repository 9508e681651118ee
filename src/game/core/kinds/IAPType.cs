namespace com.vorbelt;

/// <summary>Whether an offer can be bought again.</summary>
public enum IAPType
{
    Consumable,
    NonConsumable,
}
