/*
 * Gives a UI test its own headless host, lets Show build a styled document and run one frame so
 * that layout is ready, and fails the test on disposal if errors remain in the log.
 */
using Dravn.Engine.UI;

namespace Dravn.Engine.Tests.UI;

public abstract class UITest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    protected UIInput Input => Host.Runtime.Input;

    public void Dispose()
    {
        // The host closes first, so errors logged while it does so are caught below.
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Log.Errors);
    }

    protected Element Show(string css, params IEnumerable<Element> elements)
    {
        var root = Host.AddDocument(new StyleSheets(("test.css", css))).With(elements);
        Host.Step();
        return root;
    }
}
