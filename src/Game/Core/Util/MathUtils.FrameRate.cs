namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>A frame rate and its frame time; setting the rate keeps both in step.</summary>
    private sealed class FrameRate
    {
        private float valueStored;

        public FrameRate(float value)
        {
            this.value = value;
        }

        public float value
        {
            get => valueStored;
            set
            {
                valueStored = value;
                deltaTime = 1f / value;
            }
        }

        /// <summary>Seconds per frame; writing it leaves the rate as it was.</summary>
        public float deltaTime { get; set; }
    }
}
