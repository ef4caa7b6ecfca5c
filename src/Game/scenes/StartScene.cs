using Code.Battle;
using Code.Initialization;

namespace Code.Scenes;

/// <summary>What exists when the application starts. Loading only wakes it; the start-up begins with the first frame.</summary>
public static class StartScene
{
    public static void Load()
    {
        BattleScene.Load(BattleReport.Send);
        InterfaceScene.Load();
        new SceneObject("InitManager").Add(new InitManager());
    }
}
