using Code.Battle;
using Code.Lib.Enums;
using Code.Scenes;
using SkiaSharp;
using static Dravn.Playtest.Fighters;

namespace Code.Tests.Battles;

/// <summary>Leaves film strips and battle frames in <c>artifacts/battle</c>, and checks that all of it can be drawn and ends.</summary>
public sealed class BattleSheets : BattleTest
{
    private static readonly float[] SkillMoments = [0.07f, 0.15f, 0.23f, 0.33f, 0.47f, 0.65f, 0.9f];
    private static readonly float[] LegendaryMoments = [0.04f, 0.1f, 0.18f, 0.26f, 0.35f, 0.45f, 0.55f];

    [Fact]
    public void EveryEffectShowsAndEndsItsOwnLife()
    {
        foreach (var (page, skills) in SkillEffects.All.Select(pair => pair.SkillTemplate).Append(SkillEffects.Default).Chunk(6).Index())
        {
            Film($"skills-{page + 1}", skills, SkillMoments, target: 1);
        }

        Film("skills-mirrored", [.. SkillEffects.All.Take(6).Select(pair => pair.SkillTemplate)], SkillMoments, target: 0);
        foreach (var (page, effects) in LegendaryEffects.All.Chunk(5).Index())
        {
            Film($"legendary-{page + 1}", effects, LegendaryMoments, target: 1);
        }

        Assert.Empty(Host.Log.Errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void FiveAgainstFiveIsDrawnWithoutAnError(int seed)
    {
        bool decided = false;
        HeroManager.BattleComplete += _ => decided = true;
        BattleManager.RequestBattle(FiveAgainstFive(new Random(seed)));
        Host.Run(1.9);
        for (int frame = 0; !decided && frame < 100; frame++)
        {
            Host.Screenshot($"battle/fight-{seed}/{frame:00}");
            Host.Run(frame < 6 ? 0.3 : 1.1);
        }

        Host.Screenshot($"battle/fight-{seed}/victory");
        Assert.True(decided);
        Assert.Empty(Host.Log.Errors);
    }

    /// <summary>One row for each effect, played on a hero (0) or on the wolf that it faces (1).</summary>
    private void Film(string name, Template[] effects, float[] moments, int target)
    {
        const float Scale = 0.42f;
        var view = SKRectI.Round(SKRect.Create(230 * Scale, 490 * Scale, 620 * Scale, 570 * Scale));
        using var sheet = new SKBitmap(view.Width * moments.Length, view.Height * effects.Length);
        using var canvas = new SKCanvas(sheet);

        Spawn([Human(EquipmentType.SlashingWeapon1H)], [Monster()]);
        Units[0].Transform.Position = new(-2.4f * target, 0, 0);
        Units[1].Transform.Position = new(2.4f * (1 - target), 0, 0);
        var backdrop = Stage.Get<BattlegroundManager>();
        backdrop.LoadBattleground(Battleground.LightForest);

        foreach (var (row, template) in effects.Index())
        {
            var effect = template.Instantiate(Units[target].Owner);
            double start = Clock.Time;
            foreach (var (column, moment) in moments.Index())
            {
                Host.RunUntil(() => Clock.Time - start >= moment);
                using var frame = Host.Render(Scale);
                canvas.DrawBitmap(frame, view, SKRect.Create(column * view.Width, row * view.Height, view.Width, view.Height), SKSamplingOptions.Default);
            }

            Host.RunUntil(() => effect.IsDestroyed, limit: 1.5);
        }

        backdrop.Cleanup();
        Artifacts.SavePng($"battle/{name}", sheet);
    }
}
