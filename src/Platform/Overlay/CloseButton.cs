/*
 * Draws the cross as an element, without a text label.
 */
using Dravn.Engine.UI;

namespace Dravn.Platform.Overlay;

internal sealed class CloseButton() : ButtonBase("darkred", new Element("i32", "sheet-cross"));
