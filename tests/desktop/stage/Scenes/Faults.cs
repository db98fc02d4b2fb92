namespace Facetra.Stage;

/// <summary>Fails as the game boots, outside its loop, where no callback's guard takes the fault.</summary>
sealed class FaultOnBoot : StageScene
{
    public FaultOnBoot() => throw new InvalidOperationException("The stage was told to fail as it boots.");
}

/// <summary>Fails on a thread of its own once it plays, as work done beside the loop may.</summary>
sealed class FaultOnThread : StageScene
{
    protected override void OnStart()
    {
        AddPixelCamera();
        new Thread(() => throw new InvalidOperationException("The stage was told to fail on a thread.")).Start();
    }
}
