/*
 * Builds one screen with buttons, item frames, a popup, a progress bar and special cases of
 * borders and text, styled by a single sheet, and saves a screenshot of it. The elements carry
 * class names and content but no styling of their own, so a change of look belongs in the sheet.
 * Host and Show come from the base class. Apart from the picture, the test checks that no label is
 * clipped.
 */
using Dravn.Engine.UI;

namespace Dravn.Engine.Tests.UI;

public sealed class KitTests : UITest
{
    /// <summary>
    /// The colour classes set --light, --base and --shade, and the shapes read them through var(),
    /// so one Button rule serves every colour; a shape that uses them needs a colour class on
    /// itself or on a parent. Earlier shadows lie over later ones, so the frame's insets of 9px and
    /// 13px show as a 9px band of base colour with a 4px line of ink inside it. The ribbon's tails
    /// have z-index -1 to lie behind its label, while the ribbon itself has 1 to lie over the
    /// paper. Some syntax is not browser CSS, such as rgba() taking a whole colour,
    /// background-slice and text-fit.
    /// </summary>
    private const string Sheet = """
        :root {
          --ink: #2A1626;
          padding: 40px; gap: 50px; background: linear-gradient(#55407F, #33275A);
          font-size: 44px; text-outline: calc(0.08em + 1.5px) var(--ink); text-drop: 0.07em;
        }
        .green { --light: #B4EE63; --base: #62BE32; --shade: #318A3C; }
        .blue { --light: #97DCFF; --base: #3599F2; --shade: #265CC4; }
        .red { --light: #FF8F73; --base: #E8433A; --shade: #A82440; }
        .orange { --light: #FFD07A; --base: #FF8E26; --shade: #CF5220; }
        .row { flex-direction: row; gap: 30px; justify-content: center; }

        Button {
          flex: 1; height: 112px; padding-bottom: 10px; border: 6px solid var(--ink); border-radius: 32px;
          background: linear-gradient(color-mix(in srgb, var(--light) 35%, var(--base)), var(--base));
          box-shadow: inset 0 -11px var(--shade), inset 0 5px var(--light), 0 9px rgba(var(--ink), 0.3);
          transition: scale 80ms;
        }
        Button:active { scale: 0.94; }
        Button::before {
          content: ""; position: absolute; inset: 7px 8px 54%; border-radius: 20px; background: rgba(var(--light), 0.36);
        }
        Button::after {
          content: ""; position: absolute; top: 12px; right: 12px; width: 18px; height: 10px;
          border-radius: 50%; background: #FFFFFFE0; rotate: 35deg;
        }

        .frame {
          width: 170px; aspect-ratio: 1; border: 5px solid var(--ink); border-radius: 26px;
          background: url("currencies/gems") center / 64%, radial-gradient(var(--base), var(--shade) 60%, var(--ink) 130%);
          box-shadow: inset 0 0 0 9px var(--base), inset 0 0 0 13px var(--ink), 0 0 24px var(--light);
        }
        .frame > Label {
          position: absolute; right: -2px; bottom: -2px; padding: 2px 16px; font-size: 28px;
          background: #2B2049; border: 4px solid var(--ink); border-radius: 18px 0 22px 18px;
        }
        .frame:last-child { filter: brightness(0.5); rotate: 8deg; }

        .popup {
          margin: 50px 40px 0; padding: 16px; gap: 12px; border: 6px solid var(--ink); border-radius: 48px;
          background: #C4843F; box-shadow: inset 0 6px #EDB872, inset 0 -10px #8C502D, 0 16px 20px #2A162680;
        }
        .ribbon { position: absolute; top: -60px; align-self: center; z-index: 1; padding: 0 90px 20px; }
        .ribbon > Label {
          padding: 12px 80px; font-size: 56px; background: var(--base);
          border: 6px solid var(--ink); border-radius: 12px; box-shadow: inset 0 8px var(--light);
        }
        .ribbon::before, .ribbon::after {
          content: ""; position: absolute; z-index: -1; bottom: 0; width: 150px; height: 90px;
          background: var(--shade); border: 6px solid var(--ink); border-radius: 40px 8px 8px 8px;
        }
        .ribbon::before { left: 0; }
        .ribbon::after { right: 0; scale: -1 1; }
        .paper {
          padding: 60px 30px 30px; gap: 12px; background: #F6E2B8; border: 4px solid var(--ink); border-radius: 30px;
          color: #6A4033; text-outline: none; font-size: 36px;
        }
        ScrollView { height: 230px; gap: 8px; }
        ScrollView > Label { padding: 10px 20px; border-radius: 16px; }
        ScrollView > :nth-child(odd) { background: #DDB98580; }
        TextField { padding: 14px 20px; background: white; border: 4px solid var(--ink); border-radius: 16px; }
        ProgressBar { height: 56px; background: #1C1226; border: 4px solid var(--ink); border-radius: 22px; font-size: 28px; }
        ProgressBar > .fill { background: var(--base); border-radius: 18px; box-shadow: inset 0 -12px var(--shade); }
        .sliced { flex: 1; height: 120px; background: url("icons/lock"); background-slice: 30px; background-tint: #97DCFF; }
        .sides { flex: 1; border-width: 8px 20px; border-color: red yellow lime blue; border-radius: 40px 0; }
        .fitted { width: 300px; text-fit: shrink; text-decoration: underline; }
        """;

    [Fact]
    public void ThePiecesOfTheKitCanBeMadeFromSheetsAlone()
    {
        // These names serve both as class names and as the text of labels, so each needs a rule of
        // the same name in the sheet.
        string[] ramps = ["green", "blue", "red", "orange"];
        var field = new TextField { Text = "Ember Blade" };
        // The names are listed twice to overflow the view: eight rows take 8 × 20 = 160 pixels of
        // padding and 7 × 8 = 56 of gaps, which leaves 14 of the 230 for text.
        var list = new ScrollView { ShowsScroller = true }.With(ramps.Concat(ramps).Select(name => new Label(name)));
        // The order of the children matters to the sheet: the orange frame is the last child of
        // its row, so it is the one that is darkened and turned. The label with the class fitted
        // is too long for its 300 pixels at full size and relies on text-fit to escape the check
        // for clipping.
        var root = Show(
            Sheet,
            new Element("row").With(ramps.Select(ramp => new Button(ramp).With(new Label("Fight")))),
            new Element("row").With(ramps.Select(ramp => new Element("frame", ramp).With(new Label("12")))),
            new Element("popup").With(
                new Element("ribbon", "blue").With(new Label("Ember Blade")),
                new Element("paper").With(
                    new Label("Hits set the target ablaze for three seconds or until doused."), list, field),
                new Element("row").With(new Button("red").With(new Label("Sell")), new Button("green").With(new Label("Equip")))),
            new ProgressBar("red") { Value = 62, Title = "1,250" },
            new Element("row").With(new Element("sliced"), new Element("sides"), new Label("Shrunk until it fits", "fitted")));
        // The field has to be on show before it can be tapped, and the tap gives it the focus that
        // the key press below needs.
        Host.Tap(field);
        // On macOS this shortcut extends the selection to the start of the line, which puts
        // selected text into the picture.
        Input.KeyDown(Key.Left, KeyModifiers.Shift | KeyModifiers.Command);

        // Saved before the assertion, so the picture is there to look at when a label turns out to
        // be clipped.
        Host.Screenshot("ui/kit", scale: 1);
        Assert.Empty(root.ClippedLabels());
    }
}
