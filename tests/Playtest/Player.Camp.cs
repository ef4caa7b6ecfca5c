using Code.UI.Components.Buttons;
using Code.UI.Modals;

namespace Dravn.Playtest;

// The way to the battle preparation.
public sealed partial class Player
{
    /// <summary>A player like the one <see cref="AtHome"/>, who has gone on to the battle preparation.</summary>
    public static Player InCamp(Action<Account>? past = null, SessionOptions? options = null)
    {
        var player = AtHome(past, options);
        try
        {
            player.Tap<BattleButton>();
            player.WaitFor<BattleModal>();
            return player;
        }
        catch
        {
            player.Session.Dispose();
            throw;
        }
    }
}
