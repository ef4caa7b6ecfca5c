/*
 * Lets TextEditor copy, cut and paste through whichever clipboard UIInput holds.
 */
namespace Dravn.Engine.UI;

public interface IClipboard
{
    string Text { get; set; }
}
