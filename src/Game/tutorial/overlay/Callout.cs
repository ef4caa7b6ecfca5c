/*
 * Shows a step's text beside a portrait of one fixed character. The constructor builds the element
 * tree once; the renderer behind the portrait is borrowed from DynamicPortraitPool when the
 * callout is added and handed back when it is removed.
 */
using Code.Lib.Enums;
using Code.Services.Hero.Library;
using Code.UI.Library.Renderers;

namespace Code.UI.Tutorial;

/// <summary>The guide, live, with a speech bubble.</summary>
public sealed class Callout : UIBase
{
    internal const string Robe = "Sage.AbandonedWorkshop.Armor.ArcaneRobe";

    internal static readonly Appearance Guide = new()
    {
        BodyType = BodyType.Human,
        Body = "Sage.Basic.Body.Human",
        Head = "Sage.Basic.Head.Human",
        Hair = "Sage.Bonus.Hair.UncleSamHair",
        Ears = "Sage.Basic.Ears.HumanEars",
        Eyebrows = "Sage.Emoji.Eyebrows.=3=",
        Eyes = "Sage.Bonus.Eyes.Eyes1",
        Mouth = "Sage.Basic.Mouth.Smirk",
        Beard = "Sage.Basic.Beard.Beard5",
        BodyColor = "#FFBE78FF",
        EyesColor = "#0073FFFF",
        Width = 0.4f,
        Height = 0.75f,
    };

    /// <summary>
    /// Keyed by the enum member's name, so Vest is found under "Vest". All four records share the
    /// Robe appearance and differ only in EquipmentType.
    /// </summary>
    private static readonly Dictionary<string, EquipmentRecord> GuideGear =
        new[] { EquipmentType.Vest, EquipmentType.Gloves, EquipmentType.Boots, EquipmentType.Pauldrons }
            .ToDictionary(piece => $"{piece}", piece => new EquipmentRecord { Appearance = Robe, EquipmentType = piece });

    private readonly Element _tutorialHero = new("tutorialHero");
    /// <summary>
    /// Held only from OnAdded to OnRemoved, null otherwise.
    /// </summary>
    private DynamicPortraitRenderer? _renderer;

    public Callout(string text) => this.With(new BackgroundLayers(), new Label(text), _tutorialHero);

    /// <summary>The guide, who stands beside the bubble.</summary>
    public Element Portrait => _tutorialHero;

    protected override void OnAdded()
    {
        _renderer = DynamicPortraitPool.TakeRenderer(Guide, GuideGear, isOrvendel: false);
        // Set on each add, as the pool may lend a different renderer each time.
        _tutorialHero.Style.BackgroundImage = _renderer.GetRenderTexture();
    }

    protected override void OnRemoved()
    {
        if (_renderer is not null)
        {
            DynamicPortraitPool.ReturnRenderer(_renderer);
            // Forgetting it keeps a repeated removal from returning the same renderer twice.
            _renderer = null;
        }
    }
}
