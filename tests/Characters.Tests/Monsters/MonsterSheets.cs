/*
 * Poses the catalogue's monsters at chosen moments, paints them through an off-screen camera and
 * saves the results as PNG sheets. The line-up and the film strips hand their monsters to
 * SaveSheet, which sets them out in a grid in one scene, while Stills puts one monster at a time
 * before a reused camera. The assertions look at the error log alone, so a sheet that looks wrong
 * still passes.
 */
using System.Numerics;
using Dravn.Characters.Animation;
using Dravn.Characters.Monsters;
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Tests.Monsters;

/// <summary>Draws every monster on the real rig, and leaves the sheets in <c>artifacts/art</c> for people to judge.</summary>
public sealed class MonsterSheets : IDisposable
{
    // The battle camera's scale.
    private const int PixelsPerUnit = 80;

    private static readonly Color Ground = Color.FromRgb(0xE5C58F);

    /// <summary>
    /// Times are seconds from the start of the motion. Each entry's count of times divides 12, the
    /// columns of the film sheet, so the frames of one monster stay together in a row: six attack
    /// frames put two monsters in each row.
    /// </summary>
    private static readonly (string Name, Action<Monster> Play, float[] Times)[] Strips =
    [
        ("ready", monster => monster.SetState(MonsterState.Ready), [0.4f, 0.8f]),
        ("run", monster => monster.SetState(MonsterState.Run), [0.2f, 0.32f, 0.44f, 0.56f]),
        ("spring", monster => monster.Spring(), [0.06f, 0.17f]),
        ("attack", monster => monster.Attack(), [0.3f, 0.6f, 0.7f, Monster.AttackDelay, 0.87f, 1.05f]),
        ("death", monster => monster.SetState(MonsterState.Death), [0.22f, 0.5f, 2]),
        ("victory", monster => monster.Animator.SetBool(Animator.Victory, true), [0.25f, 0.5f, 0.8f]),
    ];

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void LineUp() =>
        SaveSheet("monsters", [.. MonsterCatalogue.Templates.Values.Select(Spawn)], columns: 6, new Vector2(5, 4), scale: 1);

    [Fact]
    public void FilmStrips()
    {
        foreach (var (name, play, times) in Strips)
        {
            var frames = MonsterCatalogue.Templates.Values.SelectMany(_ => times, (template, time) =>
            {
                var monster = Spawn(template);
                play(monster);
                monster.Animator.Advance(time);
                return monster;
            });
            SaveSheet($"monsters-{name}", [.. frames], columns: 12, new Vector2(4.6f, 4), scale: 0.4f);
        }
    }

    [Fact]
    public void Stills()
    {
        const int Side = 256;
        using var texture = new RenderTexture(Side, Side);
        var camera = new SceneObject("Camera").Add(new Camera { Size = Vector2.One, Target = texture });
        using var sheet = HeadlessHost.Paint(8 * Side, 3 * Side, 1, painter =>
        {
            foreach (var (index, template) in MonsterCatalogue.Templates.Values.Index())
            {
                var monster = Spawn(template);
                monster.FrameStill(camera);
                using var still = camera.TakeSnapshot();
                // The monster has to go before the next pass, or it would still be in the scene
                // when the next snapshot is taken.
                monster.Owner.Destroy();

                // Eight cells fill a row, so index 10 lands in column 2 of row 1, with its corner
                // at (512, 256) before the margin is taken off.
                var cell = new Rect(index % 8 * Side, index / 8 * Side, Side, Side).Grow(-4);
                painter.Fill(cell, Color.FromRgb(0x6B5599));
                still.Draw(painter, cell, Color.White);
            }
        });
        Artifacts.SavePng("art/monsters-stills", sheet);
        Assert.Empty(_host.Log.Errors);
    }

    private static Monster Spawn(Template template) => template.Instantiate().Get<Monster>();

    private void SaveSheet(string name, Monster[] monsters, int columns, Vector2 cell, float scale)
    {
        // The row count is a whole-number division, so the number of monsters has to be a multiple
        // of the columns for the last row to fit.
        var size = cell * new Vector2(columns, monsters.Length / columns);
        foreach (var (index, monster) in monsters.Index())
        {
            // World y points up, so rows go down through negative y, and half the size is then
            // added to centre the grid on the camera. With 12 monsters in 6 columns of 5 by 4
            // cells, index 7 goes to (7.25, -7.6) and ends at (-7.75, -3.6).
            var place = new Vector2((index % columns) + 0.45f, -(index / columns) - 0.9f) * cell;
            monster.Transform.Position = new Vector3(place + (size * new Vector2(-0.5f, 0.5f)), 0);
        }

        int width = (int)(size.X * PixelsPerUnit), height = (int)(size.Y * PixelsPerUnit);
        using var texture = new RenderTexture(width, height);
        new SceneObject("Camera").Add(new Camera { Size = size, Background = Ground, Target = texture });
        using var sheet = HeadlessHost.Paint(
            width, height, scale, painter => texture.Draw(painter, new Rect(0, 0, width, height), Color.White));
        Artifacts.SavePng($"art/{name}", sheet);

        // FilmStrips saves several sheets in one scene, so the monsters of one strip must be gone
        // before the next is laid out.
        Array.ForEach(monsters, monster => monster.Owner.Destroy());
        Assert.Empty(_host.Log.Errors);
    }
}
