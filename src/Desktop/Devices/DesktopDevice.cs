using NitroRibbon.Desktop.Rendering;
using NitroRibbon.Engine.Hosting;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace NitroRibbon.Desktop.Devices;

/// <summary>
/// Rumbles a gamepad if one is plugged in, opens links in the player's browser, and tells on the terminal what must not go
/// unseen.
/// </summary>
sealed unsafe class DesktopDevice(Renderer renderer) : IDevice, IDisposable
{
    // Begun at once: the system's first search for gamepads is slow, and the first rumble comes in the middle of a race.
    readonly bool knowsGamepads = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    SDL_Gamepad* gamepad;

    public void Vibrate(HapticPattern pattern)
    {
        var (strength, milliseconds) = pattern switch
        {
            HapticPattern.Selection => (0.2f, 25u),
            HapticPattern.LightImpact => (0.3f, 50u),
            HapticPattern.Success or HapticPattern.MediumImpact => (0.55f, 100u),
            HapticPattern.Warning => (0.7f, 160u),
            HapticPattern.Failure or HapticPattern.HeavyImpact => (1f, 220u),
            _ => (0.6f, 300u),
        };
        var power = (ushort)(strength * ushort.MaxValue);
        if (knowsGamepads && FindGamepad())
            SDL_RumbleGamepad(gamepad, power, power, milliseconds);
    }

    public void Tell(string line) => Console.Error.WriteLine(line);

    public void OpenLink(Uri address)
    {
        // The system would hand any other scheme to whatever program claims it.
        if (address.Scheme is not ("http" or "https"))
            Log.Warning($"[Links] Only web addresses are opened, not {address}");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"[Links] Could not open {address}: {SDL_GetError()}");
    }

    public SKBitmap Render(DrawList picture, int width, int height) => renderer.Capture(picture, width, height);

    public void Dispose()
    {
        if (gamepad != null)
            SDL_CloseGamepad(gamepad);
        gamepad = null;
    }

    bool FindGamepad()
    {
        if (gamepad != null && SDL_GamepadConnected(gamepad))
            return true;

        Dispose();
        using var gamepads = SDL_GetGamepads();
        if (gamepads is { Count: > 0 })
            gamepad = SDL_OpenGamepad(gamepads[0]);
        return gamepad != null;
    }
}
