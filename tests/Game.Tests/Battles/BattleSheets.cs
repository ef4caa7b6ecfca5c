/*
 * Renders effects and battles headlessly into image sheets, so that a person can look at them
 * while the tests check for logged errors. The effect tests go through Film, which sets up a hero
 * and a wolf and gives each effect a row; Film and the battleground test both leave the drawing of
 * a row to FilmRow. FilmRow advances the shared clock as it draws, so rows are filmed one after
 * another and moments are relative to the start of their row. The other two tests save whole
 * screenshots instead.
 */
using Code.Battle;
using Code.Lib.Enums;
using Code.Scenes;
using SkiaSharp;
using static Dravn.Playtest.Fighters;

namespace Code.Tests.Battles;

/// <summary>
/// Leaves film strips and battle frames in <c>artifacts/battle</c>, and checks that all of it can be drawn and ends.
/// </summary>
public sealed class BattleSheets
{
    /// <summary>
    /// Seconds after the effect is created, one column each. They must ascend, because FilmRow can
    /// only run the clock forwards.
    /// </summary>
    private static readonly float[] SkillMoments = [0.07f, 0.15f, 0.23f, 0.33f, 0.47f, 0.65f, 0.9f];
    private static readonly float[] LegendaryMoments = [0.04f, 0.1f, 0.18f, 0.26f, 0.35f, 0.45f, 0.55f];

    public static TheoryData<Battleground> Grounds { get; } = [.. Enum.GetValues<Battleground>().Except([Battleground.Invalid])];

    [Fact]
    public void EveryEffectIsDrawnAndEndsItsOwnLife()
    {
        using var field = new Field();
        var all = SkillEffects.All.Select(pair => pair.SkillTemplate).Append(SkillEffects.Default);
        foreach (var (page, skills) in all.Chunk(6).Index())
        {
            Film(field, $"skills-{page + 1}", skills, SkillMoments, target: 1);
        }

        // With target 0 the effect plays on the hero instead of the wolf, which shows the first
        // six skills from the other side.
        Film(field, "skills-mirrored", [.. all.Take(6)], SkillMoments, target: 0);
        foreach (var (page, effects) in LegendaryEffects.All.Chunk(5).Index())
        {
            Film(field, $"legendary-{page + 1}", effects, LegendaryMoments, target: 1);
        }

        Assert.Empty(field.Host.Log.Errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void FiveAgainstFiveIsDrawnWithoutAnError(int seed)
    {
        using var field = new Field();
        bool decided = false;
        HeroManager.BattleComplete += _ => decided = true;
        BattleManager.RequestBattle(FiveAgainstFive(new Random(seed)));
        field.Host.Run(1.9);
        // The limit of 100 frames keeps an undecided battle from looping forever: 1.9 s, then 6
        // steps of 0.3 s and 94 of 1.1 s, give it about 107 s before the assertion on decided
        // fails.
        for (int frame = 0; !decided && frame < 100; frame++)
        {
            field.Host.Screenshot($"battle/fight-{seed}/{frame:00}");
            field.Host.Run(frame < 6 ? 0.3 : 1.1);
        }

        field.Host.Screenshot($"battle/fight-{seed}/victory");
        Assert.True(decided);
        Assert.Empty(field.Host.Log.Errors);
    }

    /// <summary>A strip of moments from a duel above one from a melee, on each battleground.</summary>
    [Theory]
    [MemberData(nameof(Grounds))]
    public void EveryBattlegroundIsFilmedInADuelAndInAMelee(Battleground ground)
    {
        const float Scale = 0.5f;
        float[] moments = [3, 5.5f, 8, 11, 15];
        // The crop is in pixels of the scaled frame, so it is multiplied by Scale too: its top is
        // 300 * 0.5 = 150 and its height 430, which makes the two-row sheet 860 high.
        var view = SKRectI.Round(SKRect.Create(0, 300 * Scale, Screen.Width * Scale, 860 * Scale));
        using var sheet = new SKBitmap(view.Width * moments.Length, view.Height * 2);
        using var canvas = new SKCanvas(sheet);
        // Both battles are seeded with the ground's own number, so a ground gets the same line-ups
        // on each run.
        foreach (var (row, battle) in new[] { FiveAgainstFive(new Random((int)ground)), Melee(new Random((int)ground)) }.Index())
        {
            using var field = new Field();
            battle.BattleInfo.Battleground = ground;
            BattleManager.RequestBattle(battle);
            FilmRow(field, canvas, view, row, moments, Scale);
            Assert.Empty(field.Host.Log.Errors);
        }

        Artifacts.SavePng($"battle/grounds/{ground}", sheet);
    }

    [Fact]
    public void ShotsAndKnockbackAreDrawnWithoutAnError()
    {
        using var field = new Field();
        var giant = Human(EquipmentType.SlashingWeapon2H, vitality: 5000, power: 0);
        (giant.Stats.Strength, giant.Stats.Intelligence) = (6000, 1e6f);
        // Places follow spawn order, attackers first: the long bow at -5, its companion at 0, the
        // giant at 1.5 and the mage at 5.
        field.Spawn(
            [Human(EquipmentType.LongBow), Human(vitality: 5000)], [giant, Human(EquipmentType.MageStaff)],
            -5, 0, 1.5f, 5);
        field.Stage.Get<BattlegroundManager>().LoadBattleground(Battleground.LightForest);

        for (int frame = 0; frame < 9; frame++)
        {
            // No battle is requested in this test, so the units that shall act are handed to Play.
            // Nine rounds of 0.085 s cover about 0.77 s.
            field.Play(0.085, [.. field.Units]);
            field.Host.Screenshot($"battle/shots/{frame}");
        }

        Assert.Empty(field.Host.Log.Errors);
    }

    /// <summary>One row for each effect, played on a hero (0) or on the wolf that it faces (1).</summary>
    private static void Film(Field field, string name, Template[] effects, float[] moments, int target)
    {
        const float Scale = 0.42f;
        // Rounding works on the edges: 96.6 to 357 and 205.8 to 445.2 become 97 to 357 and 206 to
        // 445, a cell of 260 by 239 pixels.
        var view = SKRectI.Round(SKRect.Create(230 * Scale, 490 * Scale, 620 * Scale, 570 * Scale));
        using var sheet = new SKBitmap(view.Width * moments.Length, view.Height * effects.Length);
        using var canvas = new SKCanvas(sheet);

        field.Spawn([Human(EquipmentType.SlashingWeapon1H)], [Monster()]);
        // The target always stands at 0, inside the fixed crop, and the other unit 2.4 to its
        // side: the hero at -2.4 for target 1, the wolf at 2.4 for target 0.
        field[0].Transform.Position = new(-2.4f * target, 0, 0);
        field[1].Transform.Position = new(2.4f * (1 - target), 0, 0);
        var backdrop = field.Stage.Get<BattlegroundManager>();
        backdrop.LoadBattleground(Battleground.LightForest);

        foreach (var (row, template) in effects.Index())
        {
            var effect = template.Instantiate(field[target].Owner);
            FilmRow(field, canvas, view, row, moments, Scale);
            // The next row starts only once this effect is gone, or its remains would show in the
            // next effect's pictures.
            field.Host.RunUntil(() => effect.IsDestroyed, limit: 1.5);
        }

        backdrop.Cleanup();
        Artifacts.SavePng($"battle/{name}", sheet);
    }

    /// <summary>Draws the view at each moment from now into one row of the sheet.</summary>
    private static void FilmRow(Field field, SKCanvas canvas, SKRectI view, int row, float[] moments, float scale)
    {
        double start = Clock.Time;
        foreach (var (column, moment) in moments.Index())
        {
            // Stops at the first frame at or past the moment, so a picture may be up to a frame
            // late, but the lateness does not add up over the row.
            field.Host.RunUntil(() => Clock.Time - start >= moment);
            using var frame = field.Host.Render(scale);
            var cell = SKRect.Create(column * view.Width, row * view.Height, view.Width, view.Height);
            canvas.DrawBitmap(frame, view, cell, SKSamplingOptions.Default);
        }
    }
}
