using Code.Services.Environment;
using Code.Services.Profile;
using Code.UI.Components.Buttons;

namespace Code.UI;

/// <summary>The end of the road after a failure: it shows what support would ask for, and offers only to quit.</summary>
public sealed class Error : PopupBase
{
    public Error(string message)
        : base("Error")
    {
        Content.With(
            new Label(
                "There was a critical error while processing your request and the game needs to be restarted. "
                + "Ensure you have connectivity and try again.\n\n"
                + "Please include the information below if you would like to contact support.\n"),
            new Element("info").With(
                new Label($"Player ID: {ProfileService.Instance?.GetMyProfile()?.Id ?? "-"}", "s"),
                new Label($"Version: {EnvironmentService.Instance.GetBuildPointer()}", "s"),
                new Label($"Message: {message}", "s")));
        Action.Add(new ActionButton("Restart").WithClass("red").OnPress(OnClicked));
    }

    private static void OnClicked() => App.Quit(1);
}
