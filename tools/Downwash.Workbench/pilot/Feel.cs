namespace Downwash.Workbench;

/// <summary>
/// What a player learns of a helicopter by flying it: on each axis, how a held key builds up, how fast it pushes and how fast the
/// motion dies away. It is fitted from what is seen of the helicopter and from the keys that were held, nothing else.
/// </summary>
/// <remarks>
/// Each axis (climb, forward, slide and turn, as in <see cref="KeyPlan"/>) is taken as a rate <c>x</c> (metres a second up,
/// ahead or to the right, or radians a second of turn) that changes as <c>a·k - d·x + c</c>, where <c>k</c> is the key as it
/// has built up: it follows the key with a lag. Climbing has a fourth term, for the way height holds while the nose is pushed
/// or the helicopter turns. Three lags are tried on every axis; the one that has explained the motion best is believed.
/// </remarks>
internal sealed class Feel
{
    private const int Axes = 4, Lags = 3, TermCount = 4;

    /// <summary>The lags that are tried, in seconds.</summary>
    private static readonly float[] LagSeconds = [0.15f, 0.4f, 0.9f];

    /// <summary>Samples are forgotten with this time constant, in seconds.</summary>
    private const float Memory = 12;

    /// <summary>Motion is measured over this span: shorter would pick up the stutter of physics steps.</summary>
    private const float Span = 0.1f;

    /// <summary>The first guess weighs as much as so many seconds of flying.</summary>
    private const float PriorSeconds = 1.5f;

    /// <summary>
    /// The first guess on each axis, as push, damping, drift and hold. A player who has flown any helicopter expects about
    /// this much.
    /// </summary>
    private static readonly float[][] Guess = [[9, 1.2f, 0, 2], [12, 1.4f, 0, 0], [8, 1.4f, 0, 0], [1.6f, 2, 0, 0]];

    /// <summary>How large each term usually is, so that the first guess weighs the same on each.</summary>
    private static readonly float[] Scale = [1, 8, 1, 8];

    private readonly Fit[,] fits = new Fit[Axes, Lags];
    private readonly Hindsight<Bank> banks = new();
    private readonly Queue<(double Time, Sighting Seen, Bank Keys)> recent = [];
    private readonly Queue<(float Seconds, Vector4 Keys)> sinceSeen = [];
    private readonly int[] believed = new int[Axes];
    private Bank now = new(), bankSeen;
    private Sighting seen;

    public Feel()
    {
        for (var axis = 0; axis < Axes; axis++)
        {
            for (var i = 0; i < Lags; i++)
                fits[axis, i] = new(Guess[axis], PriorSeconds);
        }
    }

    /// <summary>Called once a frame with the keys held in it and the helicopter as it is seen, that many seconds late.</summary>
    public void Frame(Vector4 keys, in Sighting late, float seconds)
    {
        var dt = Time.Delta;
        for (var i = 0; i < Lags; i++)
            now[i] += (keys - now[i]) * MathF.Min(dt / LagSeconds[i], 1);
        seen = late;
        var keysThen = banks.Late(now, seconds);
        sinceSeen.Enqueue((dt, keys));
        var replay = 0f;
        foreach (var (step, _) in sinceSeen)
            replay += step;
        while (sinceSeen.Count > 0 && replay - sinceSeen.Peek().Seconds >= seconds - 1e-4f)
            replay -= sinceSeen.Dequeue().Seconds;
        Learn(late, keysThen);
    }

    /// <summary>Forgets the motion seen so far, as when another helicopter is taken; what was learnt is kept.</summary>
    public void Lose()
    {
        recent.Clear();
        sinceSeen.Clear();
    }

    /// <summary>The helicopter as it must be now, worked out from how it was last seen and the keys held since.</summary>
    public Forecast Guessed()
    {
        ChooseLags();
        var ahead = new Forecast
        {
            Position = seen.Position,
            Velocity = seen.Velocity,
            Heading = seen.Heading,
            YawRate = seen.YawRate,
        };
        for (var axis = 0; axis < Axes; axis++)
            ahead.Axes[axis] = bankSeen[believed[axis]][axis];
        foreach (var (step, keys) in sinceSeen)
            Step(ref ahead, keys, step);
        ahead.Seconds = 0;
        return ahead;
    }

    /// <summary>Flies the guess on for a while with these keys held.</summary>
    public void Advance(ref Forecast ahead, Vector4 keys, float seconds)
    {
        const float Substep = 0.05f;
        for (var left = seconds; left > 1e-4f; left -= Substep)
            Step(ref ahead, keys, MathF.Min(Substep, left));
        ahead.Seconds += seconds;
    }

    private void Step(ref Forecast ahead, Vector4 keys, float dt)
    {
        var turn = Quaternion.FromEuler(0, ahead.Heading, 0);
        var (nose, right) = (turn * Vector3.Forward, turn * Vector3.Right);
        var velocity = ahead.Velocity;
        Span<float> rates = [velocity.Y, Vector3.Dot(velocity, nose), Vector3.Dot(velocity, right), ahead.YawRate];
        Span<float> change = stackalloc float[Axes];
        var holding = Holds(ahead.Axes);
        for (var axis = 0; axis < Axes; axis++)
        {
            var lagSeconds = LagSeconds[believed[axis]];
            var key = ahead.Axes[axis] += (keys[axis] - ahead.Axes[axis]) * MathF.Min(dt / lagSeconds, 1);
            change[axis] = fits[axis, believed[axis]].Rate(Terms(axis, key, rates[axis], holding));
        }
        ahead.Velocity += (Vector3.Up * change[0] + nose * change[1] + right * change[2]) * dt;
        ahead.YawRate += change[3] * dt;
        ahead.Position += ahead.Velocity * dt;
        ahead.Heading += ahead.YawRate * dt * Maths.RadToDeg;
    }

    /// <summary>Height holds while the nose is pushed or the helicopter turns.</summary>
    private static float Holds(Vector4 keys) => MathF.Min(1, MathF.Abs(keys.Y) + MathF.Abs(keys.W));

    private static Vector4 Terms(int axis, float key, float rate, float holding) =>
        new(key, -rate, 1, axis == 0 ? -holding * rate : 0);

    private void Learn(in Sighting late, Bank keysThen)
    {
        bankSeen = keysThen;
        if (late.IsOnGround)
        {
            recent.Clear();
            return;
        }
        recent.Enqueue((Time.RealNow, late, keysThen));
        var (time, before, keysBefore) = recent.Peek();
        if (Vector3.Distance(before.Position, late.Position) > 60)
        {
            recent.Clear();
            return;
        }
        if (Time.RealNow - time < Span - 1e-4f)
            return;
        recent.Dequeue();
        var dt = (float)(Time.RealNow - time);
        var turn = Quaternion.FromEuler(0, late.Heading, 0);
        var (nose, right) = (turn * Vector3.Forward, turn * Vector3.Right);
        Vector4 Rates(in Sighting at) => new(at.Velocity.Y, Vector3.Dot(at.Velocity, nose), Vector3.Dot(at.Velocity, right), at.YawRate);
        var (then, rates) = (Rates(before), Rates(late));
        var seenChange = (rates - then) / dt;
        var middle = (rates + then) / 2;
        var forget = MathF.Exp(-Time.Delta / Memory);
        for (var i = 0; i < Lags; i++)
        {
            var keys = (keysThen[i] + keysBefore[i]) / 2;
            var holding = Holds(keys);
            for (var axis = 0; axis < Axes; axis++)
                fits[axis, i].Add(Terms(axis, keys[axis], middle[axis], holding), seenChange[axis], forget, Time.Delta);
        }
    }

    private void ChooseLags()
    {
        for (var axis = 0; axis < Axes; axis++)
        {
            var best = 0;
            for (var i = 1; i < Lags; i++)
            {
                if (fits[axis, i].Misfit < fits[axis, best].Misfit)
                    best = i;
            }
            believed[axis] = best;
            fits[axis, best].Solve();
        }
    }

    /// <summary>The keys as they have built up, for each of the lags tried.</summary>
    private struct Bank
    {
        private Vector4 quick, middle, slow;

        public Vector4 this[int lag]
        {
            readonly get => lag switch { 0 => quick, 1 => middle, _ => slow };
            set
            {
                if (lag == 0)
                    quick = value;
                else if (lag == 1)
                    middle = value;
                else
                    slow = value;
            }
        }
    }

    /// <summary>A least-squares fit of one axis, with old samples fading and a first guess that weighs as some samples.</summary>
    private sealed class Fit
    {
        private readonly float[] guess;
        private readonly float priorWeight;
        private readonly double[,] sums = new double[TermCount, TermCount];
        private readonly double[] products = new double[TermCount];
        private readonly float[] solved;

        public Fit(float[] guess, float priorWeight)
        {
            (this.guess, this.priorWeight, solved) = (guess, priorWeight, [.. guess]);
        }

        /// <summary>How badly the fit has foretold the samples lately.</summary>
        public float Misfit { get; private set; }

        public float Rate(Vector4 terms) => solved[0] * terms.X + solved[1] * terms.Y + solved[2] * terms.Z + solved[3] * terms.W;

        public void Add(Vector4 terms, float seen, float forget, float weight)
        {
            var miss = seen - Rate(terms);
            Misfit = forget * Misfit + (1 - forget) * miss * miss;
            for (var i = 0; i < TermCount; i++)
            {
                for (var j = 0; j < TermCount; j++)
                    sums[i, j] = forget * sums[i, j] + weight * terms[i] * terms[j];
                products[i] = forget * products[i] + weight * terms[i] * seen;
            }
        }

        /// <summary>The terms that best explain the samples, drawn towards the first guess where the samples say little.</summary>
        public void Solve()
        {
            var matrix = new double[TermCount, TermCount + 1];
            for (var i = 0; i < TermCount; i++)
            {
                var prior = priorWeight * Scale[i] * Scale[i];
                for (var j = 0; j < TermCount; j++)
                    matrix[i, j] = sums[i, j] + (i == j ? prior : 0);
                matrix[i, TermCount] = products[i] + prior * guess[i];
            }
            for (var column = 0; column < TermCount; column++)
            {
                var pivot = column;
                for (var row = column + 1; row < TermCount; row++)
                {
                    if (Math.Abs(matrix[row, column]) > Math.Abs(matrix[pivot, column]))
                        pivot = row;
                }
                for (var k = 0; k <= TermCount; k++)
                    (matrix[column, k], matrix[pivot, k]) = (matrix[pivot, k], matrix[column, k]);
                for (var row = 0; row < TermCount; row++)
                {
                    if (row == column)
                        continue;
                    var factor = matrix[row, column] / matrix[column, column];
                    for (var k = column; k <= TermCount; k++)
                        matrix[row, k] -= factor * matrix[column, k];
                }
            }
            for (var i = 0; i < TermCount; i++)
                solved[i] = (float)(matrix[i, TermCount] / matrix[i, i]);
        }
    }
}
