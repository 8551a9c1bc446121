using System.Numerics;
using Engine;
using Engine.Services;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>Electrons running along a station's wire; made once and reused after reaching the wire's end.</summary>
public class PooledElectroPath : Component
{
    public float rateModifier = 0.25f;
    public float baseSpeed = 8f;
    public float speedModifier = 0.01f;

    /// <summary>Builds one electron under the given parent.</summary>
    public Func<GameObject, SplineFollower>? electronTemplate;

    /// <summary>The wire's points, local to the wire object that the electrons live under.</summary>
    public IReadOnlyList<Vector3> wire = [];
    public GameObject? wireObject;

    private readonly List<SplineFollower> electrons = new();
    private readonly Queue<SplineFollower> freeElectrons = new();

    /// <summary>The wire and its transform each electron's points were made from; a free one is sent again without a new copy while both hold.</summary>
    private readonly Dictionary<SplineFollower, (IReadOnlyList<Vector3> Wire, Matrix4x4 Transform)> pointsMadeFrom = new();
    private bool _isActive;
    private float _rateOverTime;
    private float _speed;
    private float _timer;
    private float _delay = float.MaxValue;

    public bool IsActive => _isActive;
    public int ElectronCount => electrons.Count;

    public float RateOverTime
    {
        get => _rateOverTime;
        set
        {
            _rateOverTime = value;
            _delay = 1f / value;
        }
    }

    public float Speed
    {
        get => _speed;
        set
        {
            _speed = value;
            foreach (var electron in electrons) electron.Speed = value;
        }
    }

    public void ActivatePath(bool isActive)
    {
        if (isActive)
        {
            Emit();
            _isActive = true;
            return;
        }
        foreach (var electron in electrons) electron.GameObject.Destroy();
        electrons.Clear();
        freeElectrons.Clear();
        pointsMadeFrom.Clear();
        _isActive = false;
    }

    protected override void Update()
    {
        if (!_isActive) return;
        _timer += Time.DeltaTime;
        if (_timer <= _delay) return;
        _timer = 0;
        Emit();
    }

    private void Emit()
    {
        if (!freeElectrons.TryDequeue(out var electron))
        {
            if (electronTemplate == null) return;
            electron = electronTemplate(wireObject ?? GameObject);
            electrons.Add(electron);
            ReturnAtEnd(electron);
        }
        (IReadOnlyList<Vector3> Wire, Matrix4x4 Transform) madeFrom = (wire, (wireObject ?? GameObject).Transform.LocalToWorld);
        if (!pointsMadeFrom.TryGetValue(electron, out var previous) || previous != madeFrom)
        {
            electron.SetPoints(madeFrom.Wire, madeFrom.Transform);
            pointsMadeFrom[electron] = madeFrom;
        }
        electron.Distance = 0;
        electron.Speed = _speed;
        electron.IsFollowing = true;
    }

    private void ReturnAtEnd(SplineFollower electron) => electron.EndReached += () => freeElectrons.Enqueue(electron);
}
