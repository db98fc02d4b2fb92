using Modules.Vantix.Pipeline;

namespace Vantix.Core.Tests;

public class PipelineTests : EngineTest
{
    /// <summary>Adds its name to the context, takes a frame, and then does what its name says.</summary>
    record Stage(string Name, PipelineTaskRunCase RunCase = PipelineTaskRunCase.OnSuccess) : IPipelineTask<List<string>>
    {
        public PipelineTaskStatus Status => PipelineTaskStatus.None;

        public void Prepare(IPipeline<List<string>> pipeline)
        {
            if (Name == "unprepared") throw new TimeoutException();
        }

        public async Task<PipelineTaskStatus> ExecuteAsync(IPipeline<List<string>> pipeline, List<string> context)
        {
            context.Add(Name);
            await Task.Yield();

            if (Name == "throw") throw new TimeoutException();
            if (Name == "cancel") pipeline.Cancel();
            return Name == "pass" ? PipelineTaskStatus.Succeeded : PipelineTaskStatus.Failed;
        }
    }

    readonly List<string> ran = [];

    [EngineTheory]
    [InlineData("pass", "pass pass pass", PipelineStatus.Succeeded, 0)]
    [InlineData("fail", "fail pass", PipelineStatus.Failed, 0)]
    [InlineData("throw", "throw pass", PipelineStatus.Failed, 1)]
    [InlineData("cancel", "cancel pass", PipelineStatus.Canceled, 0)]
    public void TheFirstTaskDecidesWhichOthersRun(string first, string expected, PipelineStatus status, int errors)
    {
        var pipeline = PipelineBuilder.Create(ran)
            .AddTask(new Stage(first)).AddTask(new Stage("pass", PipelineTaskRunCase.Always)).AddTask(new Stage("pass")).Build();

        var run = pipeline.ExecuteAsync();
        StepUntil(() => run.IsCompleted);

        Assert.Equal((expected, status), (string.Join(' ', ran), pipeline.Status));
        Assert.Equal(errors, pipeline.Exceptions.InnerExceptions.Count);
        Assert.Equal(errors, TakeLog().Count(entry => entry.Exception is TimeoutException));
        Assert.IsType<InvalidOperationException>(pipeline.ExecuteAsync().Exception?.InnerException);
        Assert.Equal(status, pipeline.Status);
    }

    [EngineFact]
    public void AnExecutorRunsPipelinesInTurnEvenPastOneThatFailsToPrepare()
    {
        var first = PipelineBuilder.Create(ran).AddTask(new Stage("pass")).AddTask(new Stage("pass")).BuildAndSubmit();
        var broken = PipelineBuilder.Create(ran).AddTask(new Stage("pass")).AddTask(new Stage("unprepared")).BuildAndSubmit();
        var last = PipelineBuilder.Create(ran).AddTask(new Stage("fail")).BuildAndSubmit();
        Assert.Equal((PipelineStatus.Running, PipelineStatus.WaitingToRun), (first.Status, last.Status));
        Assert.Throws<InvalidOperationException>(() => new PipelineExecutor().Add(last));

        StepUntil(() => !PipelineExecutor.Instance.IsRunning);

        Assert.Equal(["pass", "pass", "fail"], ran);
        Assert.Equal(PipelineStatus.Failed, broken.Status);
        Assert.Equal(["Executor: Started.", "Executor: Finished."], TakeLog().Select(entry => entry.Message));
    }
}
