/*
 * Defines the analytics events that carry no town levels. AnalyticsService creates one per call
 * and hands it to the client; the constructor passes a literal event name to the base and stores
 * its arguments as named parameters. Because the names are literals, renaming a class or an
 * argument leaves the sent data unchanged.
 */
using Code.Lib.Enums;
using Dravn.Platform.Telemetry;

namespace Code.Services.Analytics.Library;

public sealed class LevelUpBarracks : CustomEvent
{
    public LevelUpBarracks(AdventurerClass adventurerClass, int buildingLevel)
        : base("levelUpBarracks")
    {
        // Sends the member's name, not its number: reordering the enum changes nothing here, but
        // renaming a member changes the sent value.
        SetParameter("adventurerClass", adventurerClass.ToString());
        SetParameter("buildingLevel", buildingLevel);
    }
}

public sealed class LevelUpHall : CustomEvent
{
    public LevelUpHall(int buildingLevel)
        : base("levelUpHall") => SetParameter("buildingLevel", buildingLevel);
}

public sealed class GemSpent : CustomEvent
{
    public GemSpent(string source, int amount)
        : base("gemSpent")
    {
        SetParameter("source", source);
        SetParameter("amount", amount);
    }
}

public sealed class TokenUsed : CustomEvent
{
    public TokenUsed(int typeId)
        : base("tokenUsed") => SetParameter("typeId", typeId);
}

public sealed class PotionUsed : CustomEvent
{
    public PotionUsed(int typeId)
        : base("potionUsed") => SetParameter("typeId", typeId);
}

public sealed class TutorialSkipped() : CustomEvent("tutorialSkipped");

public sealed class TutorialStepComplete : CustomEvent
{
    public TutorialStepComplete(string step)
        : base("tutorialStepComplete") => SetParameter("tutorialStepId", step);
}
