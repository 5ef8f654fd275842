/*
 * Appends one line of text per callback to a single list in order of arrival, so a test can
 * compare the whole sequence or count one line.
 */
using Brawler.Engine;

namespace Brawler.Engine.Tests.Animation;

/// <summary>Writes down what a running state machine reports, as "enter Idle", "exit Idle", "event Check4Hit".</summary>
internal sealed class RecordingCallbacks : IAnimatorCallbacks
{
    public readonly List<string> log = new();

    public void OnStateEnter(AnimatorState state, AnimatorStateInfo info) => log.Add("enter " + info.name);

    public void OnStateExit(AnimatorState state, AnimatorStateInfo info) => log.Add("exit " + info.name);

    public void OnAnimationEvent(AnimationEvent animationEvent) =>
        log.Add(animationEvent.argument == null ? "event " + animationEvent.functionName : "event " + animationEvent.functionName + " " + animationEvent.argument);

    /// <summary>
    /// Matches whole lines only: "event Hit" does not count "event Hit 3", the form
    /// OnAnimationEvent writes when the argument is not null.
    /// </summary>
    public int Count(string line)
    {
        var n = 0;
        foreach (var l in log) if (l == line) n++;
        return n;
    }
}
