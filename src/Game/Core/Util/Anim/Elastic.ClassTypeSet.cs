/*
 * Runs a fixed number of smoothed values as one group. A set class calls InitializeSet from its
 * constructor, which fills one of two arrays, plain or advanced; the other methods reach the
 * elements through Element, which picks the array by usingAdvancedElastics. Group methods loop
 * over setSize and hand one shared value to the elements, while the methods ending in For address
 * a single element by its index. The set holds no targets or smooth values of its own, so reads go
 * to the elements at each call.
 */
using System.Globalization;

namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>
    /// Two to six smoothed values that move together, for animating vectors component by
    /// component. The set classes fix the size and name and add named accessors.
    /// </summary>
    public abstract class ClassTypeSet
    {
        private const int ParametersPerElement = 4;

        /// <summary>
        /// InitializeSet fills one of the two arrays and sets the other to null;
        /// usingAdvancedElastics must agree with that, or Element would read the null one.
        /// </summary>
        protected Single[]? elastics;
        protected Advanced[]? elasticsAdvanced;
        /// <summary>
        /// 0 until InitializeSet runs; until then the group loops do nothing, IsMoving gives false
        /// and IsCentered gives true.
        /// </summary>
        protected int setSize;
        protected string setSizeName = string.Empty;
        protected bool usingAdvancedElastics;

        public int SetSize => setSize;

        /// <summary>
        /// Builds the elements from tension, starting value, friction and margin in that order;
        /// the first k parameters come once per element and the rest once for all (the length of
        /// <paramref name="inputValues"/> is 4 + k × (setSize − 1)).
        /// </summary>
        protected void InitializeSet(int setSize, string setSizeName, bool useAdvancedElastics, IReadOnlyList<float> inputValues)
        {
            // The parameter hides the field, so the qualifier is what makes the assignment reach
            // it; with the field left at 0 the group loops would skip the elements.
            this.setSize = setSize;
            this.setSizeName = setSizeName;
            usingAdvancedElastics = useAdvancedElastics;
            if (useAdvancedElastics)
            {
                elasticsAdvanced = new Advanced[setSize];
                elastics = null;
            }
            else
            {
                elastics = new Single[setSize];
                elasticsAdvanced = null;
            }
            // at[i, p] is the position in inputValues of parameter p for element i. With setSize 6
            // and 9 values, k is 1: the tensions lie at 0 to 5, and the elements share 6, 7 and 8
            // as starting value, friction and margin.
            int[,] at = MathUtils.ToParamsIndices(inputValues.Count, setSize, ParametersPerElement);
            for (int i = 0; i < setSize; i++)
            {
                float tension = inputValues[at[i, 0]];
                float startingValue = inputValues[at[i, 1]];
                float friction = inputValues[at[i, 2]];
                float margin = inputValues[at[i, 3]];
                if (useAdvancedElastics)
                {
                    elasticsAdvanced![i] = new Advanced(tension, startingValue, friction, margin);
                }
                else
                {
                    elastics![i] = new Single(tension, startingValue, friction, margin);
                }
            }
        }

        /// <summary>Hands value i to element i, in index order; the group operations of the set classes use it.</summary>
        protected void ApplyInOrder(Action<int, float> perElement, params ReadOnlySpan<float> values)
        {
            // The bound is the number of values, not setSize: fewer values leave the last elements
            // untouched, and more would send an index past the end of the array.
            for (int i = 0; i < values.Length; i++)
            {
                perElement(i, values[i]);
            }
        }

        /// <summary>The element at the index, from whichever array the set uses.</summary>
        protected Single Element(int elasticIndex) =>
            usingAdvancedElastics ? elasticsAdvanced![elasticIndex] : elastics![elasticIndex];

        public void Update()
        {
            for (int i = 0; i < setSize; i++)
            {
                Element(i).Update();
            }
        }

        public void SetTarget(float newSharedTargetValue)
        {
            for (int i = 0; i < setSize; i++)
            {
                Element(i).SetTarget(newSharedTargetValue);
            }
        }

        /// <summary>
        /// An index outside 0 to setSize − 1 throws from the array access in Element, as in the
        /// other methods ending in For.
        /// </summary>
        public void SetTargetFor(int elasticIndex, float newTargetValue) => Element(elasticIndex).SetTarget(newTargetValue);

        public void SetTargetAndUpdate(float newSharedTargetValue)
        {
            for (int i = 0; i < setSize; i++)
            {
                // Finishes with element i before the next one gets its target.
                Element(i).SetTargetAndUpdate(newSharedTargetValue);
            }
        }

        public void SetTargetAndUpdateFor(int elasticIndex, float newTargetValue) => Element(elasticIndex).SetTargetAndUpdate(newTargetValue);

        public void ForceSetTarget(float newSharedTargetValue)
        {
            for (int i = 0; i < setSize; i++)
            {
                Element(i).ForceSetTarget(newSharedTargetValue);
            }
        }

        public void ForceSetTargetFor(int elasticIndex, float newTargetValue) => Element(elasticIndex).ForceSetTarget(newTargetValue);

        public virtual void SetTension(float newSharedTension)
        {
            for (int i = 0; i < setSize; i++)
            {
                // Goes through the virtual SetTensionFor, so an override of that method also
                // governs the shared call. An advanced element under a temporary tension only
                // stores the new value until its reset.
                SetTensionFor(i, newSharedTension);
            }
        }

        public virtual void SetTensionFor(int elasticIndex, float newTension) => Element(elasticIndex).SetTension(newTension);

        public void SetMargin(float newSharedMargin)
        {
            for (int i = 0; i < setSize; i++)
            {
                Element(i).SetMargin(newSharedMargin);
            }
        }

        public void SetMarginFor(int elasticIndex, float newMargin) => Element(elasticIndex).SetMargin(newMargin);

        public bool IsMoving
        {
            get
            {
                for (int i = 0; i < setSize; i++)
                {
                    // One moving element is enough, so HasStopped is true only when none of them
                    // moves.
                    if (Element(i).IsMoving)
                    {
                        return true;
                    }
                }
                return false;
            }
        }

        public bool HasStopped => !IsMoving;

        public bool IsCentered
        {
            get
            {
                for (int i = 0; i < setSize; i++)
                {
                    // The opposite rule to IsMoving: a single element off centre decides, so with
                    // five of six centred IsNotCentered is true.
                    if (!Element(i).IsCentered)
                    {
                        return false;
                    }
                }
                return true;
            }
        }

        public bool IsNotCentered => !IsCentered;

        public bool GetIsMovingFor(int elasticIndex) => Element(elasticIndex).IsMoving;

        public bool GetHasStoppedFor(int elasticIndex) => !GetIsMovingFor(elasticIndex);

        public bool GetIsCenteredFor(int elasticIndex) => Element(elasticIndex).IsCentered;

        public bool GetIsNotCenteredFor(int elasticIndex) => !GetIsCenteredFor(elasticIndex);

        public float GetTargetValueFor(int elasticIndex) => Element(elasticIndex).TargetValue;

        public float GetSmoothValueFor(int elasticIndex) => Element(elasticIndex).SmoothValue;

        public string GetAttributesStringFor(int elasticIndex) => Element(elasticIndex).GetAttributesString();

        /// <summary>The element's tension text ("Tension: 1.00", with its friction when it has one).</summary>
        public string GetTensionStringFor(int elasticIndex) => Element(elasticIndex).CurrentTension.ToString();

        public string GetTargetValueAsStringFor(int elasticIndex) => Format(GetTargetValueFor(elasticIndex));

        public string GetSmoothValueAsStringFor(int elasticIndex) => Format(GetSmoothValueFor(elasticIndex));

        public override string ToString() => ToString(true);

        public virtual string ToString(bool showAttributes)
        {
            string text = string.Format(CultureInfo.InvariantCulture, "Elastic {0} - TargetValues ({1})", setSizeName, Join(GetTargetValueAsStringFor));
            if (IsMoving)
            {
                // The text so far goes in as an argument, not as part of the format, so it is not
                // parsed for placeholders.
                text = string.Format(CultureInfo.InvariantCulture, "{0}, SmooothValues ({1})", text, Join(GetSmoothValueAsStringFor));
            }
            if (showAttributes)
            {
                text = string.Format(CultureInfo.InvariantCulture, "{0}, Attributes ({1})", text, Join(GetAttributesStringFor));
            }
            return text;
        }

        private string Join(Func<int, string> part)
        {
            var parts = new string[setSize];
            for (int i = 0; i < setSize; i++)
            {
                parts[i] = part(i);
            }
            return string.Join(", ", parts);
        }

        /// <summary>
        /// The invariant culture writes a decimal point, so a decimal comma can't be mistaken for
        /// the comma that Join puts between elements.
        /// </summary>
        private static string Format(float value) => value.ToString(defaultFloatToStringFormat, CultureInfo.InvariantCulture);
    }
}
