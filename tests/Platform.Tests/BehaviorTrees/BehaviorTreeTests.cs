/*
 * Runs small trees written as JSON and checks the order in which their tasks end, their final
 * status and frame, and how they stop or fail. Parse turns a shorthand into a BehaviorTreeAsset,
 * Say tasks log their text as they end, and most checks compare that log, Said. Parse and Said go
 * through Engine.Current, so a TestEngine has to be made first.
 */
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Platform.Tests.BehaviorTrees;

public sealed class BehaviorTreeTests
{
    private static List<string> Said => Engine.Current.Local<List<string>>();

    // In these trees, A and B succeed at once, No fails, and Busy runs until it is cut short.
    [Theory]
    [InlineData("{'Sequence': [A, No, B]}", "A No", TreeStatus.Failure, 1)]
    [InlineData("{'Selector': [No, A, B]}", "No A", TreeStatus.Success, 1)]
    [InlineData("{'RandomSelector': [No, No]}", "No No", TreeStatus.Failure, 1)]
    [InlineData("{'Sequence': [{'Optional': [No]}, {'Invert': [A]}, B]}", "No A", TreeStatus.Failure, 1)]
    [InlineData("{'Repeat': {'count': 3, 'children': [A, No]}}", "A No A No A No", TreeStatus.Success, 3)]
    [InlineData("{'Sequence': [A, {'Wait': {'seconds': '$Pause'}}]}", "A", TreeStatus.Success, 6)]
    [InlineData("{'Race': [Busy, No]}", "No Busy", TreeStatus.Failure, 1)]
    [InlineData("{'Sequence': [{'Race': [{'Repeat': [Busy]}, {'Wait': {'seconds': 0.1}}]}, A]}", "Busy A", TreeStatus.Success, 6)]
    public void Trees_run_as_they_read(string root, string said, TreeStatus result, int frames)
    {
        using var game = new TestEngine();
        var tree = game.Spawn(new BehaviorTree { Asset = Parse(root) });

        // A tree disables itself once its root is done. In the race of Busy and No, No ends first
        // and fails the race, which then cuts Busy short, so the log reads "No Busy".
        game.StepUntil(() => !tree.Enabled);

        Assert.Equal((said, result, frames), (string.Join(' ', Said), tree.Status, Time.Frame));
    }

    [Fact]
    public void Each_start_has_fresh_tasks_and_finishes_later_even_in_a_pause()
    {
        using var game = new TestEngine();
        Time.Scale = 0f;
        // Spawned disabled, so that both handlers are attached before the first start.
        var tree = game.Spawn(new BehaviorTree { Asset = Parse("{'Say': {'text': '$Word'}}"), Enabled = false });
        HashSet<TreeTask> tasks = [];
        tree.Started += started => tasks.UnionWith(started.Tasks);
        tree.Ended += _ => Said.Add("ended");

        foreach (var word in (string[])["one", "two"])
        {
            tree.Variables.Set("Word", word);
            tree.Enabled = true;
            Said.Add("enabled");
            game.Step(2);
        }

        // Two distinct tasks after two starts show that none was used again. "enabled" precedes
        // each word because enabling leaves the tasks' work to a later step.
        Assert.Equal(("enabled one ended enabled two ended", 2), (string.Join(' ', Said), tasks.Count));
    }

    [Fact]
    public void A_task_may_stop_its_own_tree()
    {
        using var game = new TestEngine();
        game.Spawn(new BehaviorTree { Asset = Parse("{'Race': [Busy, {'Selector': ['StopTree', A]}, B]}") }).Ended += _ => Said.Add("ended");

        game.Step(3);

        // Busy was already running, so it is ended and logged. A and B don't get to run, and a
        // tree stopped this way doesn't raise Ended.
        Assert.Equal(["Busy"], Said);
    }

    [Fact]
    public void Mistakes_are_named()
    {
        using var game = new TestEngine();
        Assert.Contains("root.Sequence.children[0]", Assert.Throws<AssetException>(() => Parse("{'Sequence': ['Sya']}")).Message);

        // An unknown variable shows only when the task runs, as a logged error and a failed tree,
        // while the unknown task above already throws on parsing.
        var tree = game.Spawn(new BehaviorTree { Asset = Parse("{'Wait': {'seconds': '$Puase'}}") });
        game.Step(3);

        game.ExpectError("\"Puase\" has no value");
        Assert.Equal(TreeStatus.Failure, tree.Status);
    }

    private static BehaviorTreeAsset Parse(string root)
    {
        // Only whole words are replaced, so No becomes a Say node with the text No, while a name
        // such as Repeat is left alone. This must come before the next statement, which turns the
        // apostrophes it adds into quotes.
        root = System.Text.RegularExpressions.Regex.Replace(root, @"\b(A|B|No|Busy)\b", "{'Say': {'text': '$1'}}");
        return Engine.Current.Assets.Parse<BehaviorTreeAsset>($"{{'variables': {{'Pause': 0.1}}, 'root': {root}}}".Replace('\'', '"'), "tree");
    }

    private sealed class Say : TreeTask
    {
        public required Shared<string> Text { get; init; }

        protected override TreeStatus OnUpdate() =>
            Text.Value switch { "No" => TreeStatus.Failure, "Busy" => TreeStatus.Running, _ => TreeStatus.Success };

        /// <summary>
        /// OnEnd also runs for a task that is cut short, which is how Busy gets into the log though
        /// its update never finishes.
        /// </summary>
        protected override void OnEnd() => Said.Add(Text.Value);
    }

    private sealed class StopTree : TreeTask
    {
        protected override void OnStart() => Tree.Enabled = false;
    }
}
