using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// The base of the game's collections: an ordered run of entries in one storage array that is made
    /// when first needed and grows by exactly one slot at a time. Misuse is logged with the collection's
    /// class code and answered with the element default; nothing throws. Derived collections observe and
    /// steer every change through the overridable hooks.
    /// </summary>
    public abstract partial class ClassTypeSmartCollectionLight<T>
    {
        /// <summary>The entry format used when a text form is asked for with an empty format.</summary>
        protected const string defaultNumericToStringFormat = "0.00f";

        /// <summary>The smallest storage that <c>Initialize</c> ever creates.</summary>
        protected const int defaultStartingSize = 1;

        protected bool isInitialized;

        protected T[]? values;

        private bool _preInitialized;

        protected ClassTypeSmartCollectionLight()
        {
        }

        /// <summary>The operation named in an error report.</summary>
        public enum Function
        {
            Get = 0,
            GetKey = 1,
            Set = 2,
            SetKey = 3,
            Insert = 4,
        }

        protected string ClassCode { get; private set; } = string.Empty;

        protected string ClassName { get; private set; } = string.Empty;

        protected bool StartFull { get; private set; }

        protected bool isNotInitialized => !isInitialized;

        public bool IsEmpty { get; protected set; } = true;

        public bool IsNotEmpty => !IsEmpty;

        public bool IsFull { get; protected set; }

        public bool IsNotFull => !IsFull;

        public int LastIndex => length - 1;

        /// <summary>The length callers see; a re-indexed collection answers its own count.</summary>
        public virtual int Length => length;

        /// <summary>The stored entry count.</summary>
        protected int length { get; private set; }

        protected int startingSize { get; private set; }

        /// <summary>The storage size (capacity).</summary>
        protected int size => values?.Length ?? 0;

        /// <summary>Slot 0; the element default when there are no entries.</summary>
        public T First => isInitialized && length > 0 ? values![0] : default!;

        /// <summary>The last entry; the element default when there are no entries.</summary>
        public T Last => isInitialized && length > 0 ? values![length - 1] : default!;

        public T this[int index]
        {
            get => Get(index);
            set => Set(index, value);
        }

        // ---- hooks ----

        protected virtual void PreInitialize()
        {
        }

        protected virtual void OnInitialize(T[]? startingValues)
        {
        }

        protected virtual void PreClear(bool removeEntries)
        {
        }

        protected virtual void OnClear(bool removeEntries)
        {
        }

        protected virtual void PreChange(int indexToChange, T newValue)
        {
        }

        protected virtual void OnChange(int indexToChange, T newValue)
        {
        }

        protected virtual void AdjustIndex(ref int index)
        {
        }

        protected virtual void OnAdd(int indexAdded, bool adedToEnd)
        {
        }

        protected virtual void OnExtend(int? indexInserted)
        {
        }

        protected virtual void OnContract(int indexRemoved, int totalRemoved)
        {
        }

        /// <summary>Asked before full storage grows; refusing keeps the count and overwrites instead.</summary>
        protected virtual bool ShouldExtend() => true;

        // ---- set-up and lifecycle ----

        protected void InitializeSmartCollection(bool startFull, string classCode, string className) =>
            InitializeSmartCollection(defaultStartingSize, null, startFull, classCode, className);

        protected void InitializeSmartCollection(int startingSize, bool startFull, string classCode, string className) =>
            InitializeSmartCollection(startingSize, null, startFull, classCode, className);

        protected void InitializeSmartCollection(T[]? startingValues, bool startFull, string classCode, string className) =>
            InitializeSmartCollection(defaultStartingSize, startingValues, startFull, classCode, className);

        protected void InitializeSmartCollection(int startingSize, T[]? startingValues, bool startFull, string classCode, string className)
        {
            // The derived collections prepare what their later operations need here, once, before any storage exists.
            if (!_preInitialized)
            {
                _preInitialized = true;
                PreInitialize();
            }
            ClassCode = classCode ?? string.Empty;
            ClassName = className ?? string.Empty;
            StartFull = startFull;
            EnactClear(false);
            if (startingValues != null)
            {
                this.startingSize = Math.Max(startingSize, startingValues.Length);
                InitializeWith(startingValues);
                return;
            }
            this.startingSize = startingSize;
            if (StartFull)
            {
                Initialize();
            }
        }

        protected void TryInitialize()
        {
            if (!isInitialized)
            {
                Initialize();
            }
        }

        private void Initialize()
        {
            if (startingSize < defaultStartingSize)
            {
                startingSize = defaultStartingSize;
            }
            values = new T[startingSize];
            SetCountAfterCreation(StartFull ? startingSize : 0);
            isInitialized = true;
            OnInitialize(null);
        }

        private void InitializeWith(T[] startingValues)
        {
            values = new T[startingSize];
            Array.Copy(startingValues, values, startingValues.Length);
            SetCountAfterCreation(StartFull ? startingSize : startingValues.Length);
            isInitialized = true;
            OnInitialize(startingValues);
        }

        private void SetCountAfterCreation(int count)
        {
            length = count;
            IsEmpty = count == 0;
            IsFull = count >= size;
        }

        protected void EnactClear(bool removeEntries)
        {
            PreClear(removeEntries);
            values = null;
            isInitialized = false;
            IsEmpty = true;
            IsFull = false;
            length = 0;
            OnClear(removeEntries);
        }

        /// <summary>Throws the entries away; the next use creates storage of the starting size again.</summary>
        public void Clear() => EnactClear(true);

        /// <summary>Drops the storage for reuse of the collection.</summary>
        public void Reset() => EnactClear(false);

        /// <summary>
        /// Removes every entry but keeps the storage, so filling the collection again up to the size it
        /// had allocates nothing (a list refilled in play). The slots are emptied, holding nothing alive.
        /// </summary>
        public void EmptyKeepingStorage()
        {
            if (!isInitialized)
            {
                return;
            }
            PreClear(true);
            Array.Clear(values!, 0, length);
            length = 0;
            IsEmpty = true;
            IsFull = false;
            OnClear(true);
        }

        // ---- index access ----

        protected bool IsValid(int index) => 0 <= index && index < length;

        protected T Get(int index)
        {
            TryInitialize();
            AdjustIndex(ref index);
            if (IsValid(index))
            {
                return values![index];
            }
            Log.Error(ErrorString(index, Function.Get));
            return default!;
        }

        protected void Set(int index, T value)
        {
            TryInitialize();
            AdjustIndex(ref index);
            if (!IsValid(index))
            {
                Log.Error(ErrorString(index, Function.Set, value));
                return;
            }
            PreChange(index, value);
            values![index] = value;
            OnChange(index, value);
            if (IsEmpty)
            {
                IsEmpty = false;
            }
        }
    }
}
