using Rounds.Desktop.Rendering;

namespace Rounds.Desktop.Tests;

public class BatchingRehearsalTests
{
    [Fact]
    public async Task It_runs_on_a_worker_with_no_window()
    {
        // No window exists here: a call into the GPU would crash the test process.
        await Task.Run(BatchingRehearsal.Run);
    }
}
