namespace Tovoland.Services.Utils;

/// <summary>
/// The properties that a state toggle can drive. A template names the kind, its target and one value for each state:
/// <c>!CanvasGroupAlpha { _target: panel, _values: [0, 1] }</c>.
/// </summary>
public static partial class StateToggleElement
{
    /// <summary>One property of one object, with a value for each state of its toggle.</summary>
    public interface IElementBase
    {
        /// <summary>
        /// Keeps one value for each index up to the greatest, and labels them with the states' names.
        /// </summary>
        void SetValuesCount(IReadOnlyList<(string name, int index)> list);

        /// <summary>Shows the blend from the start value towards a state's.</summary>
        void Update(float percentage, int toIndex);

        /// <summary>Takes the property's present value as the start of the next blend.</summary>
        void RegisterTransitionStart();

        SceneObject? MaybeGetObjectTarget();
    }

    /// <summary>Keeps an element's values, and the one that its blend started from.</summary>
    public abstract class ElementBase<TValue> : IElementBase
    {
        const string UnusedLabel = "???";

        List<ValueWrapper> _values = [];
        Option<TValue> maybeTransitionStartValue;

        /// <summary>By the index of the state.</summary>
        public IReadOnlyList<ValueWrapper> values => _values;

        /// <summary>What the target holds now; the default if it cannot be read.</summary>
        public abstract TValue Current { get; }

        public abstract void Update(float percentage, int toIndex);

        public virtual void RegisterTransitionStart() => maybeTransitionStartValue = Some.a(Current);

        public abstract SceneObject? MaybeGetObjectTarget();

        public virtual void SetValuesCount(IReadOnlyList<(string name, int index)> list)
        {
            var count = list.Max(state => state.index) + 1;
            _values = [.. _values.Take(count).Select(kept => kept with { DisplayName = UnusedLabel })];
            _values.AddRange(new ValueWrapper[count - _values.Count]);
            foreach (var (name, index) in list)
                _values[index] = _values[index] with { DisplayName = name };
        }

        /// <summary>Makes the target's present value that of every state.</summary>
        public void CopyToAll() => _values = _values.ConvertAll(wrapper => wrapper with { value = Current });

        protected abstract TValue Lerp(float percentage, TValue from, TValue to);

        /// <summary>The blend towards the state of an index.</summary>
        protected TValue Lerp(float percentage, int to)
        {
            if (maybeTransitionStartValue.isNone)
                maybeTransitionStartValue = Some.a(Current);
            return Lerp(percentage, maybeTransitionStartValue.unsafeGet, _values[to].value);
        }

        /// <summary>A state's value, and its label in an editing view. Data gives the value alone.</summary>
        public readonly record struct ValueWrapper(TValue value, string? DisplayName = null) : IFromData<ValueWrapper>
        {
            public static ValueWrapper Read(DataNode data) => new(data.As<TValue>());
        }
    }

    /// <summary>An element that reads and writes one target.</summary>
    public abstract class ElementBase<TTarget, TValue> : ElementBase<TValue>
    {
        protected TTarget _target = default!;

        public override TValue Current
        {
            get
            {
                try
                {
                    return _target is null ? default! : Extract(_target);
                }
                catch (Exception)
                {
                    return default!;
                }
            }
        }

        public TValue CurrentEditor
        {
            get => Current;
            set => Apply(_target, value);
        }

        public override void Update(float percentage, int toIndex) => Apply(_target, Lerp(percentage, toIndex));

        public override SceneObject? MaybeGetObjectTarget() => _target as SceneObject;

        protected abstract void Apply(TTarget target, TValue value);

        protected abstract TValue Extract(TTarget target);
    }

    /// <summary>Groups elements under one entry of a toggle.</summary>
    public sealed class DelegateToAnotherStateToggle : ElementBase<Unit>
    {
        public string _commentWhyWeNeedThis = "";
        List<IElementBase> _elements = [];

        public override Unit Current => Unit._;

        public override void Update(float percentage, int toIndex)
        {
            foreach (var element in _elements)
                element.Update(percentage, toIndex);
        }

        public override void RegisterTransitionStart()
        {
            base.RegisterTransitionStart();
            _elements.ForEach(static element => element.RegisterTransitionStart());
        }

        public override void SetValuesCount(IReadOnlyList<(string name, int index)> list)
        {
            base.SetValuesCount(list);
            _elements.ForEach(element => element.SetValuesCount(list));
        }

        public override SceneObject? MaybeGetObjectTarget() => _elements.FirstOrDefault()?.MaybeGetObjectTarget();

        protected override Unit Lerp(float percentage, Unit from, Unit to) => Unit._;
    }
}
