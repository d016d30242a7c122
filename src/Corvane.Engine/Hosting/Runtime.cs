namespace Corvane.Engine;

/// <summary>The engine's life as its host drives it: start, a step each frame, stop.</summary>
public static class Runtime
{
    public static string Version => typeof(Runtime).Assembly.GetName().Version!.ToString(3);

    public static void Start(IHost host)
    {
        Device.Host = host;
        Clock.Calendar = host.Calendar;
        Clock.BeginFrame(host.Elapsed);
        Audio.Restart();
    }

    /// <summary>One frame without drawing: input, then every step, the routines and every late step.</summary>
    public static void Step()
    {
        Clock.BeginFrame(Device.Host.Elapsed);
        Layer.FitAll();
        Keyboard.BeginFrame();
        Pointers.BeginFrame();
        while (Device.Host.TryRead(out var input))
        {
            try
            {
                Keyboard.Handle(input);
                Pointers.Handle(input);
                InputField.Focused?.Handle(input);
            }
            catch (Exception error)
            {
                Faults.Report(error);
            }
        }

        Stage.Step();
        Pointers.EndFrame();
    }

    /// <summary>Destroys the scene, which gives every component its last word.</summary>
    public static void Stop() => Stage.Clear();
}
