namespace Dravn.Engine.UI;

/// <summary>
/// A set of parsed and checked sheets, which never changes and may serve many games at once. Whatever is wrong in a sheet is an
/// <see cref="AssetException"/> that names the file and the line.
/// </summary>
public sealed class StyleSheets
{
    /// <summary>What the controls need to work at all. Any rule of any sheet overrides it.</summary>
    private const string Defaults = """
        Button { align-items: center; justify-content: center; }
        ScrollView { overflow: hidden; }
        ProgressBar { height: 40px; }
        ProgressBar > .fill { flex-grow: 1; }
        ProgressBar > .title { position: absolute; inset: 0; text-align: center; text-fit: shrink; }
        """;

    private static readonly Lazy<StyleSheets> Shipped = new(() => Load(Assets.PathOf("styles")));

    private readonly Dictionary<string, List<Rule>> _rulesByKey = [];
    private readonly Dictionary<string, Keyframes> _keyframes = [];

    public StyleSheets(params IEnumerable<(string File, string Text)> sheets)
    {
        var defaults = new SheetParser("defaults", Defaults);
        SheetParser[] parsed = [.. sheets.Select(sheet => new SheetParser(sheet.File, sheet.Text))];
        Rule[] rules = [.. defaults.Rules, .. parsed.SelectMany(sheet => sheet.Rules).OrderBy(rule => rule.Selector.Specificity)];
        for (int rank = 0; rank < rules.Length; rank++)
        {
            Index(rules[rank], rank);
        }

        // A variable may be set by any rule, so each use is checked against one of its values; the root's come first.
        var variables = rules.OrderBy(rule => rule.Selector.Watches == ElementState.Root ? 1 : 0)
            .SelectMany(rule => rule.Declarations)
            .Where(entry => entry.IsVariable)
            .Aggregate((Variables?)null, (all, entry) => entry.Define(all));

        foreach (var (name, frames) in parsed.SelectMany(sheet => sheet.Keyframes))
        {
            _keyframes[name] = new Keyframes(frames.SelectMany(frame => KeysOf(frame, variables)));
        }

        Check(rules, variables);
    }

    /// <summary>The sheets in <c>assets/styles</c>. Any thread may be the first to ask, and so load them ahead of time.</summary>
    public static StyleSheets Game => Shipped.Value;

    /// <summary>Loads every sheet in a folder and below it, in the order of their paths.</summary>
    public static StyleSheets Load(string folder)
    {
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.css", SearchOption.AllDirectories) : [];
        var sorted = files.OrderBy(file => file.Replace('\\', '/'), StringComparer.Ordinal);
        return new StyleSheets(sorted.Select(file => (file, File.ReadAllText(file))));
    }

    internal Keyframes? KeyframesNamed(string name) => _keyframes.GetValueOrDefault(name);

    /// <summary>Fills the list with the rules for the element and its pseudo-elements, weakest first.</summary>
    internal void Match(Element element, in NameFilter ancestors, List<Rule> matches)
    {
        matches.Clear();
        Collect("*", element, ancestors, matches);
        Collect(element.Name, element, ancestors, matches);
        foreach (string type in element.Styling.TypeNames)
        {
            Collect(type, element, ancestors, matches);
        }

        for (int index = 0; index < element.Classes.Count; index++)
        {
            Collect(element.Classes[index], element, ancestors, matches);
        }

        matches.Sort(static (left, right) => left.Rank - right.Rank);
    }

    private static IEnumerable<Keyframes.Key> KeysOf(SheetParser.Frame frame, Variables? variables)
    {
        foreach (var declaration in frame.Declarations)
        {
            // The channels that a declaration sets are those that are numbers afterwards.
            var unset = new Pose(float.NaN, LengthPair.Auto, float.NaN, new(float.NaN));
            var style = new ComputedStyle { Variables = variables, Pose = unset };
            declaration.ApplyTo(style);
            Channel[] channels = [.. Enum.GetValues<Channel>().Where(channel => !float.IsNaN(style.Pose[channel].X))];
            foreach (var channel in channels is [] ? throw declaration.Error("only opacity and transforms animate") : channels)
            {
                yield return new Keyframes.Key(channel, frame.At, style.Pose[channel]);
            }
        }
    }

    private void Index(Rule rule, int rank)
    {
        rule.Rank = rank;
        string key = rule.Selector.Name ?? rule.Selector.Classes.FirstOrDefault() ?? rule.Selector.Type ?? "*";
        _rulesByKey.TryAdd(key, []);
        _rulesByKey[key].Add(rule);
    }

    private void Check(Rule[] rules, Variables? variables)
    {
        var trial = new ComputedStyle { Variables = variables };
        foreach (var declaration in rules.SelectMany(rule => rule.Declarations).Where(entry => !entry.IsVariable))
        {
            if (!declaration.ApplyTo(trial))
            {
                throw declaration.Error("a variable is never defined");
            }

            if (Array.Exists(trial.Animations, animation => !_keyframes.ContainsKey(animation.Name)))
            {
                throw declaration.Error("there are no such keyframes");
            }
        }
    }

    private void Collect(string? key, Element element, in NameFilter ancestors, List<Rule> matches)
    {
        if (key is null || !_rulesByKey.TryGetValue(key, out var candidates))
        {
            return;
        }

        foreach (var rule in candidates)
        {
            if (ancestors.MayHoldAll(rule.AncestorNames) && rule.Selector.Matches(element))
            {
                matches.Add(rule);
            }
        }
    }
}
