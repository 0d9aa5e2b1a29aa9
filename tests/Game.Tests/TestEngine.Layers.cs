/*
 * Has the test engine call Layers.Install when its preparation hook runs.
 */
namespace Fivefold.Tests;

public partial class TestEngine
{
    static partial void PrepareEngine() => Layers.Install();
}
