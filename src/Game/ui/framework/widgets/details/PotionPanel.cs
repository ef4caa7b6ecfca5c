using Code.UI.Components.Buttons;

namespace Code.UI.Components.Panels;

/// <summary>A potion's card and description.</summary>
public sealed class PotionPanel(PotionStack? potion)
    : CardPanel(potion is null ? [] : [new PotionButton(potion), new PotionDetailsPanel(potion)]);
