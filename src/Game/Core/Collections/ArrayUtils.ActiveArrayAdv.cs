namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>An active array with a pause flag per entry: a paused value leaves its list until it is unpaused.</summary>
    public class ActiveArrayAdv<T> : ActiveArray<T>
    {
        private bool[] pauseStates = System.Array.Empty<bool>();

        private Dynarray<T>? paused;

        public ActiveArrayAdv(T[]? startingValues)
            : base(System.Array.Empty<T>()) => ConfigureActiveAdvArray(startingValues);

        public bool HasPaused => paused?.IsNotEmpty ?? false;

        public bool AllPaused => paused?.IsFull ?? false;

        public bool NonePaused => !HasPaused;

        public int TotalPaused => paused?.Length ?? 0;

        public T[]? GetPaused() => paused?.GetStored();

        protected void ConfigureActiveAdvArray(T[]? startingValues)
        {
            ConfigureActiveArray(startingValues);
            if (pauseStates.Length != Length)
            {
                pauseStates = new bool[Length];
            }
            paused = new Dynarray<T>(startingValues?.Length ?? 0);
        }

        public bool Pause(T value) => PauseByValue(value, true);

        public bool Unpause(T value) => PauseByValue(value, false);

        protected override void OnClear() => pauseStates = new bool[Length];

        protected override void OnReset()
        {
            paused?.Reset();
            for (int i = 0; i < pauseStates.Length; i++)
            {
                pauseStates[i] = false;
            }
        }

        protected override string AppendToString(string returnString) =>
            HasPaused ? ConcatListed(returnString, "Paused: " + paused) : returnString;

        protected override bool IsHeldOut(int index) => index < pauseStates.Length && pauseStates[index];

        private bool PauseByValue(T value, bool newPauseState) =>
            Contains(value, out int foundAtIndex) && PauseByIndex(foundAtIndex, newPauseState, true);

        private bool PauseByIndex(int index, bool newPauseState, bool preVerified)
        {
            if (!preVerified && IsNotValidIndex(index))
            {
                return false;
            }
            if (pauseStates[index] == newPauseState)
            {
                return false;
            }
            pauseStates[index] = newPauseState;
            T value = ValueAt(index);
            Dynarray<T> stateList = ListOf(IsActiveAt(index));
            if (newPauseState)
            {
                paused!.Add(value);
                stateList.Remove(value);
            }
            else
            {
                paused!.Remove(value);
                stateList.Add(value);
            }
            return true;
        }
    }
}
