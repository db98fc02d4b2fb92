/*
 * Reports the foundation's lifecycle from two sides: handlers on its public events, and overrides
 * of its session hooks in Announcing. Both go through Print, which logs a line that Program copies
 * to the terminal.
 */
using Vantix;

namespace Facetra.Stage;

/// <summary>Runs the foundation's host, and prints its events and the steps of its play sessions.</summary>
sealed class Seances : StageScene
{
    protected override void OnCreate()
    {
        AddPixelCamera();

        var foundation = new SceneObject().AddComponent<Announcing>();
        foundation.Launch += () => Print("Launch");
        foundation.EarlyResume += () => Print("EarlyResume");
        foundation.Resume += () => Print("Resume");
        foundation.Pause += () => Print("Pause");
        foundation.LatePause += () => Print("LatePause");
        foundation.Quit += () => Print("Quit");
        // Run last, when the handlers are attached, so that events raised during the start are
        // heard too.
        VantixFoundation.CreateHost().BuildAndRun();
    }

    static void Print(string name) => Log.Info($"heard {name}");

    sealed class Announcing : VantixFoundation_Android
    {
        protected override void OnSeanceStart() => Print("SeanceStart");
        protected override void OnSeancePause() => Print("SeancePause");
        protected override void OnSeanceResume() => Print("SeanceResume");
        protected override void OnSeanceComplete() => Print("SeanceComplete");
    }
}
