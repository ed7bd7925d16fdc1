using System.Numerics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Input;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;

namespace BrikHill.Game.Characters.Autoplay;

/// <summary>
/// Plays like a decent player through the same press as the mouse: it taps the start panel, then
/// each frame looks ahead of the player's runner and holds to climb when a wall or a gap is near
/// and bricks are carried, and lets go once over the top. Past the finish it climbs for as long
/// as it has bricks; at the end it presses the win screen's next button or the loss screen's restart.
/// </summary>
public sealed class AutoplayInput : IInputSource
{
    readonly AutoplayLookAhead lookAhead = new();
    bool held;
    readonly AutoplayScreens screens = new();
    MainCharacter? player;
    int endShownFrames;
    Vector2 pressAt;

    const int EndScreenReadingFrames = 60;

    public InputFrame Sample(int frame, double unscaledTime)
    {
        pressAt = ScreenCentre;
        held = Runtime.CurrentOrNull is not null && Decide(frame);
        return new InputFrame(held, pressAt, KeySet.Empty);
    }

    static Vector2 ScreenCentre => Engine.Rendering.Camera.main is { } camera
        ? new Vector2(camera.pixelWidth / 2f, camera.pixelHeight / 2f)
        : Vector2.Zero;

    bool Decide(int frame)
    {
        var play = GameplayManager.Instance;
        if (play is null)
            return false;
        // Adverts only open outside play or with the game frozen, so only then are they looked for;
        // the kit's cards take every press, so they are answered before the start screen is tapped.
        if (!GamePlay.IsRunning || Time.timeScale == 0f)
        {
            var close = AutoplayScreens.AdvertClose(out var advertShowing);
            if (advertShowing)
            {
                pressAt = close ?? pressAt;
                return close is not null && !held && frame % 2 == 0;
            }
            if (AutoplayScreens.PrivacyAccept() is { } accept)
            {
                pressAt = accept;
                return !held && frame % 2 == 0;
            }
        }
        var state = GameManager.Instance?.CurrentState;
        if (play.TapToStartPanel is { activeInHierarchy: true } && state is null or GameState.MainMenu)
            return !held && frame % 2 == 0;
        // It reads the end screen for a second, as a player would, before going on.
        var goOn = GamePlay.IsRunning ? null : screens.GoOnButton();
        endShownFrames = goOn is null ? 0 : endShownFrames + 1;
        if (goOn is { } button)
        {
            pressAt = button;
            return endShownFrames > EndScreenReadingFrames && !held && frame % 2 == 0;
        }
        // A hint freezes the game until a press; only then is one searched for.
        if (Time.timeScale == 0f)
            return AutoplayScreens.HintWaits();
        if (!GamePlay.IsRunning)
            return false;
        // Looked up once per level rather than searched for every frame.
        if (!player.IsAlive())
            player = Engine.Scenes.EngineObject.FindObjectOfType<MainCharacter>();
        if (player is null)
            return false;
        // Past the finish every brick left is height on the score steps: climb until they run out.
        if (play.ReachedEnd)
            return player.BrickPickup is { BrickCount: > 0 };
        return lookAhead.WantsHold(player, held);
    }
}
