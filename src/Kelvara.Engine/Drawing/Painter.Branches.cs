namespace Kelvara.Engine;

// A survey that finds a branch as it was in the survey before, seen the same way, says again what was noted in it then,
// asking each node only what it says of its own look: a still screen is surveyed at the cost of its descriptions alone.
public sealed partial class Painter
{
    // What this survey has noted so far and what the last one noted, in the order noted: each node's note, where each
    // branch starts, and each node whose press may have changed where its children stand.
    Noting[] log = new Noting[256], logBefore = new Noting[256];
    int logged, loggedBefore;

    // The stamp of the last change made before this survey began, and how many nodes of their own way it has met.
    long surveyedAfter;
    int ownWays, presses;

    /// <summary>How many branches the last survey noted again from the one before.</summary>
    internal int Replays { get; private set; }

    internal readonly record struct Noting(Node Node, SKRect Pixels, int Where, byte Kind)
    {
        public const byte Note = 0, Branch = 1, Press = 2;

        /// <summary>For the start of a branch, how many of the entries after it are its own.</summary>
        public int Length { get; init; }
    }

    /// <summary>How a branch was seen in the survey that last noted it, and where its notes lie in that survey's log.</summary>
    internal sealed class Surveyed
    {
        public long Survey = -1, Stamp;
        public int Start, Length, OwnWays, Presses;
        public bool Whole;
        public Matrix3x2 Matrix;
        public float Alpha;
        public SKRect Visible;
        public int Holes, Order;
        public CameraView? View;
    }

    void BeginLog()
    {
        Array.Clear(logBefore, 0, loggedBefore);
        (log, logBefore, loggedBefore, logged) = (logBefore, log, logged, 0);
        surveyedAfter = Node.Placings;
        Replays = 0;
    }

    void Log(in Noting noting)
    {
        if (logged == log.Length) Array.Resize(ref log, 2 * logged);
        log[logged++] = noting;
    }

    /// <summary>Counts, while surveying, a node of its own way, and a node whose press moves its children.</summary>
    internal void Visit(Node node)
    {
        if (node.SurveysItsOwnWay) ownWays++;
        if (node.Presses)
        {
            Log(new Noting(node, default, 0, Noting.Press));
            presses++;
        }
    }

    /// <summary>Starts the survey of a node's branch, as it is about to be entered.</summary>
    internal int OpenBranch(Node node)
    {
        var branch = node.Surveyed ??= new Surveyed();
        (branch.Whole, branch.Matrix, branch.Alpha, branch.Visible, branch.Holes, branch.Order, branch.View) = (false, Matrix, Alpha, Visible, holesLook, Branch, View);
        (branch.OwnWays, branch.Presses) = (ownWays, presses);
        Log(new Noting(node, default, 0, Noting.Branch));
        return logged - 1;
    }

    /// <summary>Ends the survey of a branch. Where a node of its own way lies in it, it is always surveyed again.</summary>
    internal void CloseBranch(Node node, int start)
    {
        var branch = node.Surveyed!;
        log[start] = log[start] with { Length = logged - start - 1 };
        (branch.Survey, branch.Stamp, branch.Start, branch.Length) = (damage.Survey, surveyedAfter, start, logged - start - 1);
        (branch.Whole, branch.OwnWays, branch.Presses) = (ownWays == branch.OwnWays, 0, presses - branch.Presses);
    }

    /// <summary>
    /// Notes again what the node's branch noted in the survey before, if nothing in it has changed since and it is entered
    /// as it was then: the same matrix, fade, clip, holes, order and view. Each node is asked its look again.
    /// </summary>
    internal bool Replayed(Node node)
    {
        if (node.Surveyed is not { Whole: true } branch || branch.Survey != damage.LastSurvey || node.BranchChangedAt > branch.Stamp
            || branch.Matrix != Matrix || branch.Alpha != Alpha || branch.Visible != Visible || branch.Holes != holesLook
            || branch.Order != Branch || branch.View != View)
            return false;
        var before = logBefore.AsSpan(branch.Start, branch.Length + 1);
        if (branch.Presses > 0)
        {
            // A press is stamped when it is first found changed.
            foreach (ref readonly var noting in before)
            {
                if (noting.Kind == Noting.Press && noting.Node.PlacedAt > branch.Stamp) return false;
            }
        }
        Replays++;
        int start = logged;
        while (log.Length < logged + before.Length) Array.Resize(ref log, 2 * log.Length);
        before.CopyTo(log.AsSpan(start));
        logged += before.Length;
        presses += branch.Presses;
        for (int i = start; i < logged; i++)
        {
            ref readonly var noting = ref log[i];
            if (noting.Kind == Noting.Branch)
            {
                // A branch already surveyed in this survey, as one that two views show, keeps how it was entered there, and
                // is not noted again from this log: where it is walked first, it is surveyed anew in every frame.
                var inner = noting.Node.Surveyed!;
                if (inner.Survey == damage.Survey) inner.Whole = false;
                else (inner.Survey, inner.Stamp, inner.Start) = (damage.Survey, surveyedAfter, i);
            }
            else if (noting.Kind == Noting.Note)
            {
                int described = noting.Node.LookNow(out bool known);
                NoteArea(noting.Node, noting.Pixels, HashCode.Combine(described, noting.Where), known);
            }
        }
        return true;
    }

    /// <summary>Forgets what was painted and noted, as when a frame is drawn whole without a survey.</summary>
    internal void ForgetSurveys()
    {
        damage.Forget();
        ForgetLog();
    }

    /// <summary>Forgets both logs, for a game that rests.</summary>
    void ForgetLog()
    {
        Array.Clear(log, 0, logged);
        Array.Clear(logBefore, 0, loggedBefore);
        (logged, loggedBefore) = (0, 0);
    }
}
