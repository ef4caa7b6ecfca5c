/*
 * Keeps its state only in a style class that each press flips, so IsOn reads exactly what the
 * theme paints.
 */
using Dravn.Engine.UI;

namespace Dravn.Platform.Consent;

/// <summary>Grants or refuses one purpose.</summary>
public sealed class ConsentSwitch : Button
{
    private const string OnClass = "switch-on";

    public ConsentSwitch(bool isOn)
    {
        SetClass(OnClass, isOn);
        Add(new Element("switch-knob"));
        Clicked += () => SetClass(OnClass, !IsOn);
    }

    public bool IsOn => HasClass(OnClass);
}
