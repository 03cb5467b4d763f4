namespace Talsen.Randomer;

/// <summary>Hits on every <see cref="CertainTime"/>-th attempt and misses in between, without drawing.</summary>
public class CertainBinaryRandomer : BaseBinaryRandomer
{
    private int _certainTime;

    /// <summary>Setting it restarts the count; a value of 0 is never reached, so it never hits.</summary>
    public int CertainTime
    {
        get => _certainTime;
        set
        {
            _certainTime = Math.Max(0, value);
            CurrentTime = 1;
        }
    }

    /// <summary>The number of the coming attempt, from 1.</summary>
    public float CurrentTime { get; protected set; }

    public CertainBinaryRandomer() { }

    public CertainBinaryRandomer(int certainTime) => Initialize(certainTime);

    public void Initialize(int certainTime) => CertainTime = certainTime;

    public void Reset() => CurrentTime = 1;

    public override bool DoRandom()
    {
        if (CurrentTime == CertainTime)
        {
            CurrentTime = 1;
            return true;
        }
        CurrentTime += 1;
        return false;
    }
}
