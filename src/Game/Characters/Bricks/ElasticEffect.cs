using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Bricks;

/// <summary>Sways the wobble stack: every link below it, and every brick hung on them, bends after all movement of the frame.</summary>
public sealed class ElasticEffect : Component, ILateUpdate
{
    public float elasticity = 1f;
    public float slackness;
    public bool bendFirstChildOnly;
    public bool inverted;
    public List<ElasticSegment> elasticSegments = [];

    protected override void Awake() => Initialization();

    void Initialization()
    {
        foreach (var child in gameObject.GetComponentsInChildren<Transform>(true))
        {
            if (child != transform && child.GetComponent<ElasticSegment>() is null)
                AddElasticObject(child.gameObject);
        }
    }

    public void AddElasticObject(GameObject e)
    {
        DropDestroyed();
        var segment = e.AddComponent<ElasticSegment>();
        segment.Initialization(elasticSegments.Count + 1);
        elasticSegments.Add(segment);
    }

    public void LateUpdate()
    {
        DropDestroyed();
        foreach (var segment in elasticSegments)
            segment.Movement(elasticity, slackness, bendFirstChildOnly, inverted);
    }

    void DropDestroyed() => elasticSegments.RemoveAll(static s => !s.IsAlive());
}
