using Code.Services.Tutorial;
using Code.UI;
using Code.UI.Modals;
using Dravn.Engine.UI;
using Dravn.Platform.Overlay;

namespace Dravn.Playtest;

/// <summary>Plays the whole game the way a person does: by looking at the screen and tapping it.</summary>
public sealed partial class Player : IDisposable
{
    /// <summary>Long enough for entrance animations to end.</summary>
    private const double Glance = 0.6;

    /// <summary>A new session that has run no frame yet.</summary>
    public Player(SessionOptions? options = null) => Session = new GameSession((options ?? new()) with { HasInterface = true });

    private Player(GameSession session) => Session = session;

    public GameSession Session { get; }

    public HeadlessHost Host => Session.Host;

    public ModalBase? Modal => Top(UIManager.ModalContainer) as ModalBase;

    public PopupBase? Popup => Top(UIManager.PopupContainer) as PopupBase;

    public Error? ErrorView => Top(UIManager.ErrorContainer) as Error;

    public bool IsLoading => Top(UIManager.LoadingContainer) is not null;

    /// <summary>What the player's attention is on: the popup if there is one, or else the screen.</summary>
    public Element View => (Element?)Popup ?? Modal!;

    /// <summary>The topmost layer of all, which may also be an overlay or a sheet of the platform's.</summary>
    public Element? Front => Host.Root.Children
        .Select(layer => layer is PlatformSheet ? layer : layer.Children.LastOrDefault()).LastOrDefault(top => top is not null);

    /// <summary>A player without the tutorial, who is about to fight the first battle.</summary>
    public static Player InFirstBattle(SessionOptions? options = null) => Returning<InBattleModal>(_ => { }, options);

    /// <summary>A player without the tutorial, on the main menu, after the first win and then some past.</summary>
    public static Player AtHome(Action<Account>? past = null, SessionOptions? options = null) => Returning<MenuModal>(
        account =>
        {
            account.Win();
            past?.Invoke(account);
        },
        options);

    /// <summary>A player without the tutorial, who starts the game after some past and waits for that screen.</summary>
    public static Player Returning<TScreen>(Action<Account> past, SessionOptions? options = null)
        where TScreen : UIBase
    {
        var player = new Player(GameSession.Start(options));
        try
        {
            App.Preferences.SetInt(TutorialService.TutorialStateKey, TutorialService.SkippedTutorialState);
            past(new Account(player.Host));
            player.Session.HasInterface = true;
            player.Restart<TScreen>();
            return player;
        }
        catch
        {
            player.Session.Dispose();
            throw;
        }
    }

    public T Restart<T>()
        where T : UIBase
    {
        Session.Restart();
        return WaitFor<T>();
    }

    /// <summary>Waits until that screen or popup is in front, with nothing loading.</summary>
    public T WaitFor<T>(double limit = 30)
        where T : UIBase
    {
        Host.RunUntil(() => (View is T && !IsLoading) || ErrorView is not null, limit, typeof(T).Name);
        return ErrorView is null && View is T view ? view : throw Failure($"The error view came in place of {typeof(T).Name}.");
    }

    /// <summary>Taps the button with that label, or else that very label, and waits for what that loads.</summary>
    public void Tap(string text) =>
        Tap(View.FindAll<Button>(text: text) is [] ? View.Find<Label>(text: text) : View.FindButton(text));

    /// <summary>Taps the first shown element of a type.</summary>
    public void Tap<T>(string? withClass = null)
        where T : Element => Tap(View.Find<T>(withClass));

    /// <summary>Scrolls to the element, taps it, and waits for what that loads.</summary>
    public void Tap(Element element)
    {
        Host.ScrollIntoView(element);
        Host.Tap(element);
        Settle();
    }

    /// <summary>Two taps in the same place with no frame between them.</summary>
    public void DoubleTap(Element element)
    {
        var point = Host.PointOn(element);
        Host.Runtime.Input.PointerDown(point);
        Host.Runtime.Input.PointerUp(point);
        Host.TapAt(point);
        Settle();
    }

    /// <summary>Shows a popup directly, for records that no tap would reach soon.</summary>
    public T Open<T>(T popup)
        where T : PopupBase
    {
        Host.Await(UIManager.Instance.ShowNewPopup(popup));
        Settle();
        return popup;
    }

    public void Close() => Tap<CloseButton>();

    /// <summary>Waits until the loading overlay has gone, or a failure has made it stay.</summary>
    public void Settle()
    {
        Host.Step(2);
        Host.RunUntil(() => !IsLoading || ErrorView is not null);
    }

    /// <summary>Leaves a picture of the screen in <c>artifacts/screens</c>, and fails if any text on it is clipped.</summary>
    public void Look(string name)
    {
        Host.Run(Glance);
        Host.Screenshot($"screens/{name}");
        if (Host.Root.ClippedLabels() is [_, ..] clipped)
        {
            throw Failure($"Text is clipped on '{name}':\n{string.Join('\n', clipped)}");
        }
    }

    /// <summary>Fails if the game logged an error. A test that provokes some takes them out of the log first.</summary>
    public void Dispose()
    {
        Session.Dispose();
        if (Host.Log.Errors.Count > 0)
        {
            throw Failure("The game logged errors.");
        }
    }

    private Element? Top(string container) => Host.Root.Children.First(child => child.Name == container).Children.LastOrDefault();

    private InvalidOperationException Failure(string message) => new(string.Join('\n', Host.Log.Errors.Take(5).Prepend(message)));
}
