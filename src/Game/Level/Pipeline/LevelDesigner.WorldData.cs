using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelDesigner
{
    /// <summary>
    /// The pacing of one world: its length, the ball's velocity along it, the time a row is reached,
    /// the beat length and the rule for each new segment's difficulty. All arithmetic is single
    /// precision in the order written, so the table's figures come out exactly.
    /// </summary>
    public class WorldData
    {
        /// <summary>Lower end: velocity at row 0; upper end: the maximum velocity.</summary>
        public MathUtils.Range velocity = null!;

        /// <summary>Difficulty bounds; only when both were given.</summary>
        public MathUtils.RangeInt? difficulty;

        public WorldData(string name) => ConfigureWorldData(name, null, 1f, 1f, 1f, 6f, null, null, null);

        public WorldData(string name, int? goalLength, float startingVelocityPercent, float maxVelocityPercent,
            float worldPercentForMaxVelocity, float beatLength) =>
            ConfigureWorldData(name, goalLength, startingVelocityPercent, maxVelocityPercent, worldPercentForMaxVelocity, beatLength,
                null, null, null);

        public WorldData(string name, int? goalLength, float startingVelocityPercent, float maxVelocityPercent,
            float worldPercentForMaxVelocity, float beatLength, int difficultyMin, int difficultyMax) =>
            ConfigureWorldData(name, goalLength, startingVelocityPercent, maxVelocityPercent, worldPercentForMaxVelocity, beatLength,
                difficultyMin, difficultyMax, null);

        public WorldData(string name, int? goalLength, float startingVelocityPercent, float maxVelocityPercent,
            float worldPercentForMaxVelocity, float beatLength, int difficultyMin, int difficultyMax, float worldPercentForMaxDifficulty) =>
            ConfigureWorldData(name, goalLength, startingVelocityPercent, maxVelocityPercent, worldPercentForMaxVelocity, beatLength,
                difficultyMin, difficultyMax, worldPercentForMaxDifficulty);

        public string Name { get; set; } = string.Empty;

        /// <summary>Goal length in rows; -1 for an endless world.</summary>
        public int Length { get; set; }

        public float LengthAsFloat { get; set; }

        public bool IsEndless { get; set; }

        public bool IsNotEndless { get; set; }

        public bool HasRandomStart { get; set; }

        /// <summary>Beat period in rows.</summary>
        public float BeatLength { get; set; }

        public int RowOfMaxVelocity { get; set; }

        public bool FixedDifficulty { get; set; }

        public bool VariableDifficulty { get; set; }

        public bool RandomDifficulty { get; set; }

        public int RowOfMaxDifficulty { get; set; }

        public float RowOfMaxDifficultyAsFloat { get; set; }

        /// <summary>The mean velocity, (min + max) / 2; not a rate of change.</summary>
        public float Acceleration { get; set; }

        /// <summary>Set once a row past <see cref="RowOfMaxVelocity"/> was asked; kept until <see cref="Reset"/>.</summary>
        public bool VelocityIsMaxed { get; set; }

        public bool VelocityIsStatic { get; set; }

        public bool DifficultyIsMaxed { get; set; }

        public float VelocityMin => velocity.Min;

        public float VelocityMax => velocity.Max;

        public bool VelocityIsNotMaxed => !VelocityIsMaxed;

        public bool VelocityIsDynamic => !VelocityIsStatic;

        public int DifficultyMin => difficulty?.Min ?? 0;

        public int DifficultyMax => difficulty?.Max ?? 0;

        public bool DifficultyIsNotMaxed => !DifficultyIsMaxed;

        public void ConfigureWorldData(string name, int? goalLength, float startingVelocityPercent, float maxVelocityPercent,
            float worldPercentForMaxVelocity, float beatLength, int? difficultyMin, int? difficultyMax, float? worldPercentForMaxDifficulty)
        {
            Name = name;
            IsNotEndless = goalLength.HasValue;
            IsEndless = !goalLength.HasValue;
            HasRandomStart = IsEndless;
            Length = goalLength ?? -1;
            LengthAsFloat = Length;
            BeatLength = beatLength;
            VelocityIsStatic = startingVelocityPercent == maxVelocityPercent;
            float min = GlobalVelocityRange.FromPercent(startingVelocityPercent);
            float max = GlobalVelocityRange.FromPercent(maxVelocityPercent);
            velocity = new MathUtils.Range(min, max);
            Acceleration = velocity.Average;
            RowOfMaxVelocity = MathUtils.Floored(LengthAsFloat * worldPercentForMaxVelocity);
            if (difficultyMin.HasValue && difficultyMax.HasValue)
            {
                difficulty = new MathUtils.RangeInt(difficultyMin.Value, difficultyMax.Value);
                FixedDifficulty = false;
                DifficultyIsMaxed = false;
                if (worldPercentForMaxDifficulty.HasValue)
                {
                    RowOfMaxDifficultyAsFloat = LengthAsFloat * worldPercentForMaxDifficulty.Value;
                    RowOfMaxDifficulty = MathUtils.Floored(RowOfMaxDifficultyAsFloat);
                    VariableDifficulty = true;
                    RandomDifficulty = false;
                }
                else
                {
                    VariableDifficulty = false;
                    RandomDifficulty = true;
                }
            }
            else
            {
                FixedDifficulty = true;
                VariableDifficulty = false;
                RandomDifficulty = false;
                DifficultyIsMaxed = true;
            }
            VelocityIsMaxed = false;
        }

        /// <summary>The velocity at a row: linear from the start to the maximum at <see cref="RowOfMaxVelocity"/>.</summary>
        public float GetVelocity(int rowNum)
        {
            if (VelocityIsMaxed || VelocityIsStatic)
            {
                return VelocityMax;
            }
            float percent = MathUtils.ToPercentInt01(rowNum, 0, RowOfMaxVelocity, out bool _, out bool wasAbove1);
            if (wasAbove1)
            {
                VelocityIsMaxed = true;
            }
            return velocity.FromPercent(percent);
        }

        /// <summary>Seconds from row 0 to a row, under a constant acceleration up to that row's velocity.</summary>
        public float TimeOf(int rowNum)
        {
            if (VelocityIsStatic)
            {
                return (float)rowNum / VelocityMax;
            }
            float v = GetVelocity(rowNum);
            if (rowNum == 0)
            {
                // No distance covered yet: the formula would divide 0 by 0.
                return 0f;
            }
            float min = VelocityMin;
            float rows = rowNum;
            float a = (v * v - min * min) / (rows + rows);
            return (v - min) / a;
        }

        /// <summary>The row reached after a whole number of seconds.</summary>
        public int RowOf(int secondsPlayed)
        {
            float s = secondsPlayed;
            float x;
            if (VelocityIsStatic)
            {
                x = s * VelocityMax;
            }
            else
            {
                float t = TimeOf(Length);
                float min = VelocityMin;
                float max = VelocityMax;
                x = s * min + ((max - min) / t * 0.5f) * (s * s);
            }
            return MathUtils.Floored(x) + 3;
        }

        /// <summary>The difficulty of a segment that begins at a row.</summary>
        public int GetDifficulty(int rowNum)
        {
            if (FixedDifficulty || difficulty is null)
            {
                return GameManager.WorldIndex;
            }
            if (RandomDifficulty)
            {
                return difficulty.Random;
            }
            if (!DifficultyIsMaxed && rowNum < RowOfMaxDifficulty)
            {
                return MathUtils.Floored(difficulty.FromPercent((float)rowNum / RowOfMaxDifficultyAsFloat));
            }
            if (rowNum >= RowOfMaxDifficulty)
            {
                DifficultyIsMaxed = true;
            }
            return difficulty.Max;
        }

        /// <summary>Clears the run's latches.</summary>
        public void Reset()
        {
            DifficultyIsMaxed = FixedDifficulty;
            VelocityIsMaxed = false;
        }
    }
}
