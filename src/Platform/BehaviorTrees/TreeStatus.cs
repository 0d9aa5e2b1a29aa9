/*
 * A task's tick returns one of these; any but Running leaves the task ended.
 */
namespace Fivefold.Platform.BehaviorTrees;

public enum TreeStatus { Inactive, Failure, Success, Running }
