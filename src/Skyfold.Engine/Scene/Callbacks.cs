using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skyfold.Engine;

/// <summary>The callbacks of <see cref="Behaviour"/>, each named as its method without the "On".</summary>
internal enum Callback
{
    FirstFrame, PhysicsStep, Frame, Animate, LateFrame, FocusChanged, PauseChanged, Quit,
    Create, Enable, Disable, Destroy,
}

/// <summary>A list for each broadcast callback, of just the behaviours that override it: an idle object costs nothing.</summary>
internal static class Callbacks
{
    private const int BroadcastCount = (int)Callback.Create;

    /// <summary>Callbacks that wait for the player, who may not switch windows or quit for hours.</summary>
    private static readonly Callback[] Rare = [Callback.FocusChanged, Callback.PauseChanged, Callback.Quit];

    private static readonly ConditionalWeakTable<Type, object> OverridesByType = [];

    private static Listeners[] Lists => field ??= [.. Enumerable.Range(0, BroadcastCount).Select(i => new Listeners((Callback)i))];

    public static void Enlist(Behaviour behaviour)
    {
        var wanted = (int)OverridesByType.GetValue(behaviour.GetType(), static type => FindOverrides(type)) & ~behaviour.ListedIn;
        if (behaviour.HadFirstFrame)
            wanted &= ~Bit(Callback.FirstFrame);
        behaviour.ListedIn |= wanted;
        for (var i = 0; wanted >> i != 0; i++)
        {
            if ((wanted >> i & 1) != 0)
                Lists[i].Newcomers.Add(behaviour);
        }
    }

    public static void Broadcast(Callback callback) => Lists[(int)callback].Run();

    /// <summary>
    /// Drops the behaviours that were destroyed or disabled from the lists of rare callbacks, which would otherwise hold every
    /// HUD that the game ever built until the window next lost its focus. These lists are short, so once a frame costs little.
    /// </summary>
    public static void LetGoOfTheGone()
    {
        foreach (var callback in Rare)
            Lists[(int)callback].LetGoOfTheGone();
    }

    /// <summary>Goes on until the behaviours that first frames create have had theirs too.</summary>
    public static void RunFirstFrames()
    {
        var list = Lists[(int)Callback.FirstFrame];
        while (list.Newcomers.Count > 0)
            list.Run();
    }

    private static int Bit(Callback callback) => 1 << (int)callback;

    private static int FindOverrides(Type type)
    {
        var bits = 0;
        for (Callback callback = 0; callback < Callback.Create; callback++)
        {
            Type[] parameters = callback is Callback.FocusChanged or Callback.PauseChanged ? [typeof(bool)] : [];
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            if (method?.DeclaringType != typeof(Behaviour))
                bits |= Bit(callback);
        }

        return bits;
    }

    private sealed class Listeners(Callback callback)
    {
        private readonly List<Behaviour> members = [];

        public List<Behaviour> Newcomers { get; } = [];

        public void Run()
        {
            Admit();
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                var behaviour = members[i];
                var awaitsFirstFrame = !behaviour.HadFirstFrame && (behaviour.ListedIn & Bit(Callback.FirstFrame)) != 0;
                if (behaviour.IsActiveAndEnabled && (callback == Callback.FirstFrame || !awaitsFirstFrame))
                    behaviour.Call(callback);

                if (behaviour.IsActiveAndEnabled && callback != Callback.FirstFrame)
                    members[kept++] = behaviour;
                else
                    behaviour.ListedIn &= ~Bit(callback);
            }

            members.RemoveRange(kept, members.Count - kept);
        }

        public void LetGoOfTheGone()
        {
            Admit();
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                var behaviour = members[i];
                if (behaviour.IsActiveAndEnabled)
                    members[kept++] = behaviour;
                else
                    behaviour.ListedIn &= ~Bit(callback);
            }

            members.RemoveRange(kept, members.Count - kept);
        }

        private void Admit()
        {
            if (Newcomers.Count == 0)
                return;
            members.AddRange(Newcomers);
            Newcomers.Clear();
            members.Sort(static (a, b) => (a.ExecutionOrder, a.Serial).CompareTo((b.ExecutionOrder, b.Serial)));
        }
    }
}
