namespace Code.Services.Token.Library;

/// <summary>A ticket that recruits a hero of its type and level.</summary>
public sealed class HeroToken
{
    public string TokenId = null!;
    public int TokenTypeId;
    public int Level;
}
