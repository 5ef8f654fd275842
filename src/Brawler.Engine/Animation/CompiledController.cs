/*
 * Flattens a controller into parallel arrays in one pass of the constructor, so that code running
 * it can work with integer indices instead of name lookups. Parameters and states are indexed
 * first, because compiling transitions resolves names and destinations against those tables. Bones
 * are collected last, from the clips of all states. An index of -1 stands for something absent,
 * while a transition to a state outside the controller aborts construction.
 */
namespace Brawler.Engine;

/// <summary>
/// The fixed form of a controller that animators run on: names resolved to indices once, the union of the
/// bones its clips animate, and for each state which of those bones each clip track drives. Shared by all
/// animators playing the controller.
/// </summary>
internal sealed class CompiledController
{
    public CompiledController(AnimatorController controller)
    {
        // Set before any transition is compiled, since the exception in Compile reads its name.
        source = controller;
        parameters = new AnimatorControllerParameter[controller.parameters.Count];
        parameterIndex = new Dictionary<string, int>(parameters.Length, StringComparer.Ordinal);
        for (var i = 0; i < parameters.Length; i++)
        {
            parameters[i] = controller.parameters[i];
            // With a repeated name the last index wins; the earlier entry stays in the array but
            // can't be reached by name.
            parameterIndex[parameters[i].name] = i;
        }

        states = new AnimatorState[controller.states.Count];
        stateIndex = new Dictionary<string, int>(states.Length, StringComparer.Ordinal);
        for (var i = 0; i < states.Length; i++)
        {
            states[i] = controller.states[i];
            stateIndex[states[i].name] = i;
        }
        // -1 when no default is set or when it is not among the controller's states.
        defaultState = controller.defaultState == null ? -1 : Array.IndexOf(states, controller.defaultState);

        speedParameter = new int[states.Length];
        transitions = new CompiledTransition[states.Length][];
        for (var i = 0; i < states.Length; i++)
        {
            var s = states[i];
            // The null test must come first, as a dictionary lookup throws on a null key. -1 means
            // no parameter is named or the name is unknown.
            speedParameter[i] = s.speedParameter == null ? -1 : Parameter(s.speedParameter);
            transitions[i] = Compile(s.transitions);
        }
        anyState = Compile(controller.anyStateTransitions);

        var bones = new List<string>();
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        trackMaps = new int[states.Length][];
        for (var i = 0; i < states.Length; i++)
        {
            var clip = states[i].clip;
            if (clip == null)
            {
                // An empty map keeps trackMaps aligned with states.
                trackMaps[i] = Array.Empty<int>();
                continue;
            }
            var map = new int[clip.trackCount];
            for (var t = 0; t < map.Length; t++)
            {
                var bone = clip.TrackBone(t);
                // A bone gets the next free index when first met and keeps it for later clips. If
                // state 0 has tracks Hips, Spine and state 1 has Spine, Head, boneNames is Hips,
                // Spine, Head and the maps are [0, 1] and [1, 2].
                if (!index.TryGetValue(bone, out var b))
                {
                    b = bones.Count;
                    bones.Add(bone);
                    index.Add(bone, b);
                }
                map[t] = b;
            }
            trackMaps[i] = map;
        }
        boneNames = bones.ToArray();
    }

    public readonly AnimatorController source;
    public readonly AnimatorControllerParameter[] parameters;
    public readonly Dictionary<string, int> parameterIndex;
    public readonly AnimatorState[] states;
    public readonly Dictionary<string, int> stateIndex;
    public readonly int defaultState;
    public readonly int[] speedParameter;
    public readonly CompiledTransition[][] transitions;
    public readonly CompiledTransition[] anyState;

    /// <summary>Every bone any clip of the controller animates; the animator binds these by name.</summary>
    public readonly string[] boneNames;

    /// <summary>Per state: the bone index (into <see cref="boneNames"/>) of each track of its clip.</summary>
    public readonly int[][] trackMaps;

    /// <summary>
    /// Keeps the list's order, which decides which transition is tried first.
    /// </summary>
    private CompiledTransition[] Compile(IReadOnlyList<AnimatorStateTransition> list)
    {
        var result = new CompiledTransition[list.Count];
        for (var i = 0; i < result.Length; i++)
        {
            var t = list[i];
            var dest = Array.IndexOf(states, t.destinationState);
            if (dest < 0) throw new InvalidOperationException("a transition of AnimatorController '" + source.name + "' leads to a state of another controller: " + t.destinationState.name);
            var conds = new CompiledCondition[t.conditions.Count];
            for (var c = 0; c < conds.Length; c++)
            {
                var cond = t.conditions[c];
                conds[c] = new CompiledCondition(cond.mode, Parameter(cond.parameter), cond.threshold);
            }
            result[i] = new CompiledTransition(t, dest, conds);
        }
        return result;
    }

    /// <summary>
    /// Field initialisers run before the constructor body, so this set exists when the constructor
    /// first resolves a name.
    /// </summary>
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    /// <summary>
    /// Logs an unknown name once per compiled controller, however many conditions or states use it.
    /// </summary>
    private int Parameter(string name)
    {
        if (parameterIndex.TryGetValue(name, out var i)) return i;
        if (_reported.Add(name)) Debug.Log("AnimatorController has no parameter named " + name);
        return -1;
    }
}
