namespace BrevantSDK.Data;

/// <summary>One product of the store list. The settings name it; the store fills in its price.</summary>
public sealed class InAppPackage
{
    public string _id { get; init; } = "";

    public string _attributionToken { get; init; } = "";

    public string ID => _id;

    public string AttributionToken => _attributionToken;

    public float Price { get; set; }

    public string CurrencyCode { get; set; } = "";

    public string PriceString { get; set; } = "";
}
