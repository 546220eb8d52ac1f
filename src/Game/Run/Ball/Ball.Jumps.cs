using Vantorelle.Engine.Audio;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Ball;

// Jumps: a parabola of a height over a length in rows, started at the centre of the jump tile.
// The level's gaps are built for these lengths: a normal jump clears at most three empty rows.
public partial class Ball
{
    public const float NormalJumpLength = 4f;
    public const float NormalJumpHeight = 1f;
    public const float SuperJumpLength = 10f;
    public const float SuperJumpHeight = 3f;
    public const float SuccessiveJumpHeight = 1f;
    public const float BackJumpRows = 6f;
    public const float BackJumpHeight = 2f;
    public const float PortalJumpLength = 4f;
    public const float SecondFloorJumpLength = 4f;

    /// <summary>Rows ahead in its column the double jump looks for the second floor to land on.</summary>
    public const int SecondFloorJumpReach = 10;

    /// <summary>The cell code whose jumps are silent.</summary>
    public const int SilentJumpCode = 488;

    /// <summary>The bounce plate: its rule charges a ball that rolls onto it, and its jump is then a shot.</summary>
    public const int BouncePlateCode = 352;

    private float _arcStartY;
    private float _arcLength;
    private float _arcHeight;
    private float _arcBaseZ;
    private float _arcEndZ;
    private State _arcNext;
    private int _successiveIndex;

    /// <summary>Where the jump under way lands (forward position).</summary>
    public float ArcEndY => _arcStartY + _arcLength;

    /// <summary>
    /// The ball jumps from <paramref name="currentTile"/>: the kind follows the tile, the jump sound
    /// plays (not on the silent cell) and the tile hears of it unless the jump is a hidden simulation
    /// jump or the ball is already in a successive chain. A tile that is no jump tile starts a normal
    /// jump only when forced.
    /// </summary>
    public void Jump(Tile? currentTile, bool forceJump, bool smartJump)
    {
        float centre = RowNum + 0.5f;
        JumpFrom(currentTile, forceJump, smartJump, _pos.Y >= centre ? centre : _pos.Y);
    }

    private void JumpFrom(Tile? currentTile, bool forceJump, bool smartJump, float start)
    {
        if (currentTile == null)
        {
            if (forceJump || smartJump)
            {
                StartArc(start, JumpState.Normal, NormalJumpLength, NormalJumpHeight);
            }
            return;
        }
        bool inChain = mJumpState == JumpState.TripleJump && IsJumping;
        // A ball a bounce plate has just charged goes up as a shot: the plate's own jump keeps the kind its
        // rule set, so the nets, hands and goals the shot flies through let it pass.
        bool shot = mJumpState == JumpState.ShootBasketball && !IsJumping && currentTile.TypeVal == BouncePlateCode;
        JumpState kind = currentTile.IsSuperJump ? JumpState.SuperJump
            : currentTile.IsSuccessiveJump ? JumpState.TripleJump
            : currentTile.IsSimulationJump ? JumpState.SimulationJump
            : JumpState.Normal;
        if (!currentTile.IsJump && !forceJump && !smartJump && kind == JumpState.Normal)
        {
            return;
        }
        if (currentTile.TypeVal != SilentJumpCode)
        {
            currentTile.PlayNewSound(AudioName.Jump);
        }
        if (currentTile.IsJump && !currentTile.IsSimulationJump && !inChain)
        {
            currentTile.Jump();
        }
        switch (kind)
        {
            case JumpState.SuperJump:
                inSuperJump = true;
                superJumpEffect?.SetActive(true);
                StartArc(start, shot ? JumpState.ShootBasketball : kind, SuperJumpLength, SuperJumpHeight);
                break;
            case JumpState.TripleJump:
                _successiveIndex = 0;
                StartArc(start, kind, SuccessiveLength(0), SuccessiveJumpHeight);
                break;
            default:
                StartArc(start, kind, NormalJumpLength, NormalJumpHeight);
                break;
        }
    }

    /// <summary>Ends the jump under way's effects: the super-jump look is hidden and the flag cleared.</summary>
    public void EndJump()
    {
        superJumpEffect?.SetActive(false);
        inSuperJump = false;
    }

    /// <summary>The ball jumps back to <see cref="mBackTileRow"/> (six rows back when none is set).</summary>
    public void BackJump()
    {
        StartBackArc(mBackTileRow >= 0 ? mBackTileRow + 0.5f : _pos.Y - BackJumpRows);
        SetState(State.BackJump);
    }

    // The arc back starts where the ball is, at its height (a rule may throw it back out of a jump
    // that has not come down yet), and comes down on its floor.
    private void StartBackArc(float target)
    {
        mIsBackJumping = true;
        mJumpState = JumpState.BackJump;
        BeginArc(_pos.Y, target - _pos.Y, BackJumpHeight, _pos.Z, FloorZ(), RollingState());
    }

    /// <summary>The first jump out of the start portal.</summary>
    public void PortalJump()
    {
        mJumpState = JumpState.Normal;
        BeginArc(_pos.Y, PortalJumpLength, NormalJumpHeight, GroundHeight, GroundHeight, State.Rolling);
        SetState(State.PortalJumping);
    }

    private static int SuccessiveLength(int index)
    {
        int[] lengths = GameManager.SuccessiveJumpDistance;
        return index < lengths.Length ? lengths[index] : 4;
    }

    private void StartArc(float startY, JumpState kind, float length, float height)
    {
        mJumpState = kind;
        bool second = OnSecondFloor();
        BeginArc(startY, length, height, FloorZ(), FloorZ(), second ? State.SecondFloorRolling : State.Rolling);
        SetState(second ? State.SecondJumping : State.Jumping);
    }

    private void BeginArc(float startY, float length, float height, float baseZ, float endZ, State next)
    {
        _arcStartY = startY;
        _arcLength = length;
        _arcHeight = height;
        _arcBaseZ = baseZ;
        _arcEndZ = endZ;
        _arcNext = next;
    }

    private void UpdateArc(float step)
    {
        float direction = _arcLength < 0f ? -1f : 1f;
        _pos.Y += direction * step;
        float length = MathF.Abs(_arcLength);
        float p = length > 0f ? MathF.Min(1f, (_pos.Y - _arcStartY) * direction / length) : 1f;
        _pos.Z = _arcBaseZ + ((_arcEndZ - _arcBaseZ) * p) - (4f * _arcHeight * p * (1f - p));
        if (state == State.SecondFloorJumping)
        {
            LiftCamera(p);
        }
        if (p >= 1f)
        {
            Land();
        }
    }

    private void Land()
    {
        if (mJumpState == JumpState.TripleJump && _successiveIndex < GameManager.SuccessiveJumpDistance.Length - 1)
        {
            _successiveIndex++;
            _arcStartY += _arcLength;
            _arcLength = SuccessiveLength(_successiveIndex);
            if (UserSettings.IsSoundOn())
            {
                SuccessiveJumperSound?.Play();
            }
            return;
        }
        _pos.Z = _arcEndZ;
        _successiveIndex = 0;
        mIsBackJumping = false;
        EndJump();
        mJumpState = JumpState.None;
        State next = state == State.EndingJumping ? State.Ending : _arcNext;
        SetState(next);
    }

    // Where the double jump lands: the start of the first row, two or more on in the ball's column,
    // that holds a second-floor tile; with none in reach, the usual jump length on.
    private float SecondFloorLandingY()
    {
        SmartBoard board = GameManager.TileBoard;
        int column = TileNum;
        for (int row = RowNum + 2; row <= RowNum + SecondFloorJumpReach; row++)
        {
            Tile? tile = board.IsValid(row, column) ? board[row, column] : null;
            if (tile != null && tile.IsSecondFloor)
            {
                return row;
            }
        }
        return _pos.Y + SecondFloorJumpLength;
    }

    private bool OnSecondFloor() => state is State.SecondFloorRolling or State.SecondFloorWaiting or State.SecondJumping or State.ChangeSecondXPos;

    private float FloorZ() => OnSecondFloor() ? SecondHeight : GroundHeight;

    private State RollingState() => OnSecondFloor() ? State.SecondFloorRolling : State.Rolling;
}
