/*
 * Turns game actions into event objects and passes them to the platform's analytics client. The
 * event methods do not look at consent, which acts only through the client's collection switch. At
 * start-up the service subscribes to CmpService.ConsentsChanged and evaluates the current answer
 * once; from then on a new answer runs the same check. _isCollecting remembers the last switch, so
 * the client is told only about changes.
 */
using Code.Lib.Enums;
using Code.Services.Analytics.Library;
using Code.Services.CMP;
using Code.Services.Platform;
using Dravn.Platform;
using Dravn.Platform.Telemetry;

namespace Code.Services.Analytics;

/// <summary>
/// Hands every game event to the analytics client, and switches that client's collection with the player's consent.
/// </summary>
public sealed class AnalyticsService : ServiceSingleton<AnalyticsService>
{
    public const string TemplateId = PlatformAuthentication.TemplateId;

    private readonly IAnalyticsClient _client = PlatformKit.Current.Analytics;
    private bool _isCollecting;

    /// <summary>
    /// HasConsent returns false until CmpService has an answer, so starting before it would read a
    /// refusal.
    /// </summary>
    protected override Type[] DependsOn { get; } = [typeof(PlatformServices), typeof(CmpService)];

    public void MidgardDeadlocked(TownLevels town) => _client.RecordEvent(new MidgardDeadlocked(town));

    public void HeroSentToOrvendel(int heroLevel, TownLevels town) =>
        _client.RecordEvent(new HeroSentToOrvendel(heroLevel, town));

    public void EquipmentEquipped(int equipmentLevel, TownLevels town) =>
        _client.RecordEvent(new EquipmentEquipped(equipmentLevel, town));

    /// <summary>
    /// The level is sent under the key levelId, and the faction as the name of its enum member.
    /// </summary>
    public void CompleteOrvendelCampaign(TowerFaction faction, int level, TownLevels town, bool isVictory) =>
        _client.RecordEvent(new CompleteCampaign(faction, level, town, isVictory));

    public void CompleteOrvendelPvP(TownLevels town, bool isVictory) => _client.RecordEvent(new CompletePvP(town, isVictory));

    public void CompleteAdventureBattle(int levelId, TownLevels town, bool isVictory) =>
        _client.RecordEvent(new CompleteAdventure(levelId, town, isVictory));

    public void BarracksLeveledUp(AdventurerClass adventurerClass, int level) =>
        _client.RecordEvent(new LevelUpBarracks(adventurerClass, level));

    public void HallLeveledUp(int level) => _client.RecordEvent(new LevelUpHall(level));

    public void GemSpent(string source, int amount) => _client.RecordEvent(new GemSpent(source, amount));

    public void TokenUsed(int typeId) => _client.RecordEvent(new TokenUsed(typeId));

    public void PotionUsed(int typeId) => _client.RecordEvent(new PotionUsed(typeId));

    public void TutorialSkipped() => _client.RecordEvent(new TutorialSkipped());

    public void TutorialStepComplete(string step) => _client.RecordEvent(new TutorialStepComplete(step));

    public void RequestDataDeletion() => _client.RequestDataDeletion();

    protected override Task InitializeService()
    {
        CmpService.Instance.ConsentsChanged += OnConsentsChanged;
        // The answer that let CmpService finish was raised before this subscription, so it has to
        // be read here. Without this call, collection would wait for the next answer.
        OnConsentsChanged();
        return Task.CompletedTask;
    }

    private void OnConsentsChanged()
    {
        bool consented = CmpService.Instance.HasConsent(TemplateId);
        // ConsentsChanged also comes when nothing has changed. Granted, granted, refused gives one
        // start and one stop, because the second answer matches neither branch.
        if (consented && !_isCollecting)
        {
            StartCollectingData();
        }
        else if (!consented && _isCollecting)
        {
            StopCollectingData();
        }
    }

    private void StartCollectingData()
    {
        _isCollecting = true;
        _client.StartDataCollection();
    }

    private void StopCollectingData()
    {
        _isCollecting = false;
        _client.StopDataCollection();
    }
}
