using Dravn.Engine.UI;

namespace Dravn.Platform.Overlay;

/// <summary>Tells the player, over whatever the game shows, of trouble on their machine that the game cannot get past.</summary>
public sealed class QuitNotice : PlatformSheet
{
    public QuitNotice(string title, string text)
        : base(title)
    {
        Body.Add(new Label(text, "m"));
        AddButton("Quit", SheetButtonKind.Refuse, () => App.Quit(1));
    }
}
