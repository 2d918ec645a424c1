using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;

namespace Kerbjumper.Content.Demos;

/// <summary>The scene "InputDemo": it logs the window's size and each key or click, and answers with a tick.</summary>
public sealed class InputDemo : Script
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private Vector2 size;

    public static void Register() => DemoScenes.Register("InputDemo", scene => scene.Add(
        new SceneObject("Camera").With(new Camera(), new Atmosphere(), new InputDemo())));

    protected override void OnFrame()
    {
        if (size != Screen.Size)
            Log.Info($"Screen {Screen.Width}x{Screen.Height}");
        size = Screen.Size;

        foreach (var key in Keys)
        {
            if (!Keyboard.WasPressed(key))
                continue;

            Log.Info($"Pressed {key} at {Pointer.Position.X},{Pointer.Position.Y}");
            Sounds.Play("Click");
        }
    }
}
