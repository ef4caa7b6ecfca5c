namespace Dravn.Backend.Content;

internal static class PlayerNames
{
    public const string Default = "Challenger";

    /// <summary>A rival's name is one of these joined to one of <see cref="RivalEndings"/>.</summary>
    public static readonly string[] RivalBeginnings =
    [
        "Amber", "Ash", "Bold", "Brass", "Crimson", "Dawn", "Dire", "Dusk", "Ember", "Frost", "Gilded", "Grim", "Hollow", "Iron",
        "Jade", "Lucky", "Mad", "Moon", "Night", "Old", "Pale", "Quick", "Red", "Rune", "Salty", "Silent", "Sly", "Storm",
        "Thorn", "Tiny", "Wild",
    ];

    public static readonly string[] RivalEndings =
    [
        "Anvil", "Arrow", "Badger", "Bard", "Blade", "Boar", "Crow", "Drake", "Falcon", "Fang", "Fox", "Golem", "Hammer", "Hare",
        "Heron", "Knight", "Lance", "Lynx", "Mantis", "Monk", "Moth", "Otter", "Owl", "Pike", "Raven", "Sage", "Stag", "Toad",
        "Viper", "Walrus", "Wolf", "Yak",
    ];

    /// <summary>Refused wherever they appear in a name.</summary>
    public static readonly string[] Profanities =
        ["fuck", "shit", "bitch", "asshole", "bastard", "whore", "slut", "nigger", "nigga", "faggot", "wanker", "dickhead"];

    /// <summary>Refused as whole words only, since innocent names hold them: Cassandra, Peacock, Scunthorpe.</summary>
    public static readonly string[] ProfaneWords =
        ["ass", "arse", "cock", "cunt", "dick", "fag", "nazi", "piss", "prick", "pussy", "rape", "tits", "twat"];
}
