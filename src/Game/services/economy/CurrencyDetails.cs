namespace Code.Services.Economy.Library;

/// <summary>How a currency is named and drawn, and what to tell a player who lacks it.</summary>
public sealed class CurrencyDetails
{
    public int CurrencyId;
    public string? Name;
    public string? Appearance;
    public string? HowToObtain;
}
