/*
 * Checks editing, selection, composition and focus of a single-line text field. The constructor
 * shows a new field for each test, and tests then send keys, typed text or drags through the
 * host's input and read the field's Text. Focus has to come first, by typing into the field,
 * dragging in it or tapping it, because keys go to the focused field. TextInputArea tells whether
 * it has focus.
 */
using Dravn.Engine.Graphics;
using Dravn.Engine.UI;

namespace Dravn.Engine.Tests.UI;

public sealed class TextFieldTests : UITest
{
    /// <summary>
    /// The limit matters in the copy and paste case: "Sir Bo" pasted after itself would be 12
    /// characters, so only "Sir " of the second copy fits.
    /// </summary>
    private readonly TextField _field = new() { MaxLength = 10 };

    public TextFieldTests() => Show("", _field);

    /// <param name="keys">A caret stands for Command and a plus for Shift; a word that is no key is typed.</param>
    [Theory]
    [InlineData("Sir Bo", "Left Left x", "Sir xBo")]
    [InlineData("Sir Bo", "Home Delete End Backspace", "ir B")]
    [InlineData("Sir Bo", "^Backspace", "Sir ")]
    [InlineData("Sir Bo", "+Left +Left ^X Home ^V", "BoSir ")]
    [InlineData("Sir Bo", "^A ^C Right ^V", "Sir BoSir ")]
    [InlineData("a👍🏽é", "Left Backspace", "aé")]
    [InlineData("", "Backspace Delete Left Жук\r\n龍", "Жук龍")]
    [InlineData("Sir", "Escape x", "Sir")]
    public void KeysEditTheText(string before, string keys, string after)
    {
        Host.Type(_field, before);
        foreach (string word in keys.Split(' '))
        {
            // Parsing is case-sensitive, so "^X" is the X key while "x" is typed as text.
            // Splitting at spaces alone keeps the line break inside its word, and the field must
            // drop it.
            if (Enum.TryParse(word.TrimStart('^', '+'), out Key key))
            {
                Input.KeyDown(key, word[0] switch { '^' => KeyModifiers.Command, '+' => KeyModifiers.Shift, _ => default });
            }
            else
            {
                Input.Type(word);
            }
        }

        Assert.Equal(after, _field.Text);
    }

    [Fact]
    public void DraggingSelectsAndACompositionCountsOnlyOnceCommitted()
    {
        _field.Text = "Sir Bo";
        // The drag ends 2px past the width of "Sir", which selects those three letters.
        Host.Drag(new(1, 20), new(Fonts.Measure("Sir", 36) + 2, 20));
        Input.Compose("りゅ");
        // During a composition Backspace does not touch the committed text or the selection, so
        // the next text typed still replaces "Sir".
        Input.KeyDown(Key.Backspace);
        Assert.Equal("Sir Bo", _field.Text);

        Input.Type("竜");
        Assert.Equal("竜 Bo", _field.Text);
    }

    [Fact]
    public void TheFocusEndsWithATapElsewhereEnterOrRemoval()
    {
        int submitted = 0;
        _field.Submitted += () => submitted++;
        // Removal comes last because the field must still be in the tree to be tapped in the next
        // round. Of the three endings, Enter alone submits.
        Action[] endings = [() => Host.TapAt(new(500, 900)), () => Input.KeyDown(Key.Enter), _field.RemoveFromHierarchy];
        foreach (var end in endings)
        {
            Host.Tap(_field);
            Assert.Equal(_field.WorldBound, Input.TextInputArea);
            end();
            Assert.Null(Input.TextInputArea);
        }

        Assert.Equal(1, submitted);
    }
}
