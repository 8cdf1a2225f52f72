namespace Zelvoran.Goals;

public sealed partial class HandPointer
{
    /// <summary>One button to point at: how to find it, how to turn the hand, and when to move on or back.</summary>
    public sealed class PointerTargetConfig
    {
        public float angle;
        public Conditions doneConditions;
        public Conditions failConditions;
        public TargetImage image;

        public PointerTargetConfig(TargetImage image, float angle, Condition done, Condition fail)
            : this(image, angle, Conditions.From([done]), Conditions.From([fail]))
        {
        }

        public PointerTargetConfig(Node target, float angle, Condition done, Condition fail)
            : this(() => target, angle, done, fail)
        {
        }

        public PointerTargetConfig(TargetImage image, float angle, Conditions done, Conditions fail) =>
            (this.image, this.angle, doneConditions, failConditions) = (image, angle, done, fail);

        /// <summary>Answers the target when the hand moves to it, so that it may be looked up late.</summary>
        public delegate Node? TargetImage();

        public bool IsDone => doneConditions.R;

        public bool IsFail => failConditions.R;
    }

    /// <summary>A run of targets. The hand moves on when one is done, back when one fails, and away when the last is done.</summary>
    public sealed class PointerTargetConfigs(CallBack? callBack, List<PointerTargetConfig> listConfigs)
    {
        // Enough to pass every target whose tests already hold, and no more, should two targets undo each other.
        private const int MovesPerEvaluation = 16;

        public CallBack? OnDone;
        public Action<PointerTargetConfig>? OnUpdateView;
        public CallBack? OnFail;

        /// <summary>Runs however the run ends: done, abandoned, or replaced by another.</summary>
        public CallBack? OnEnd;

        public List<PointerTargetConfig> listConfigs = listConfigs;
        public CallBack? callBack = callBack;

        private int _index, moves;

        public int Index
        {
            get => _index;
            set
            {
                _index = value;
                if (value < 0)
                {
                    _index = 0;
                    OnFail?.Invoke();
                }
                else if (value < listConfigs.Count)
                {
                    OnUpdateView?.Invoke(CurrentConfig);
                    if (++moves < MovesPerEvaluation)
                        Step();
                }
                else
                {
                    _index = listConfigs.Count - 1;
                    RunOnDone();
                }
            }
        }

        public PointerTargetConfig CurrentConfig => listConfigs[_index];

        public void Next() => Index++;

        public void Prev() => Index--;

        public void Evaluate()
        {
            moves = 0;
            Step();
        }

        public void RunUpdateView() => OnUpdateView?.Invoke(CurrentConfig);

        public void RunOnDone()
        {
            callBack?.Invoke();
            OnDone?.Invoke();
        }

        private void Step()
        {
            if (CurrentConfig.IsFail)
                Prev();
            else if (CurrentConfig.IsDone)
                Next();
        }
    }
}
