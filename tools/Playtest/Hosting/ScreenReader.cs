using NitroRibbon.Engine.UI.Pointers;
using NitroRibbon.Game.Screens.Buttons;

namespace NitroRibbon.Playtest.Hosting;

/// <summary>What a player would see on the screen of the current application, and where they could tap.</summary>
public static class ScreenReader
{
    public static bool IsShown(POPUP popup) => SceneGraph.Find<PopupManager>() is { } manager
        && manager.popups.Where(entry => entry.popupName == popup.ToString())
            .Any(entry => entry.popups.Any(part => part.popupObject.ActiveInScene));

    /// <summary>A point where a touch would reach a button of this name now.</summary>
    public static Vector2? PointOn(ButtonName name) => PointOn(node => node.Get<ButtonEvents>()?.buttonName == name);

    /// <summary>A point where a touch would reach a node of this name now.</summary>
    public static Vector2? PointOn(string nodeName) => PointOn(node => node.Name == nodeName);

    /// <summary>The bike stands at the start and the in-race controls can be reached.</summary>
    public static bool IsReadyToRace() =>
        SceneGraph.Find<GameManager>() is { currentScene: SCENE.Game, currentState: GAMESTATE.Start } game
        && game.currentBikeController.IsAlive()
        && HitTest.PointOn(GUIManager.Instance.joyStick.Node) != null
        && PointOn(ButtonName.Nitro) != null;

    static Vector2? PointOn(Func<Node, bool> matches) => SceneGraph.FindAll<PointerTarget>()
        .Select(target => target.Node).Where(matches).Select(HitTest.PointOn).FirstOrDefault(point => point != null);
}
