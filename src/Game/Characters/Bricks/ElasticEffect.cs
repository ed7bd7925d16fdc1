/*
 * Awake gives every descendant lacking an ElasticSegment a numbered one, AddElasticObject appends
 * later arrivals, and LateUpdate passes the current settings to each live segment, which works out
 * its own bend.
 */
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Bricks;

/// <summary>Sways the wobble stack: every link below it, and every brick hung on them, bends after all movement of the frame.</summary>
public sealed class ElasticEffect : Component, ILateUpdate
{
    public float Elasticity { get; set; } = 1f;
    /// <summary>
    /// Scales down the spring back: at 0, link 3 recovers 1 * 0.02 * 4 * 3 = 0.24 of its bend in a
    /// 0.02 s frame; at 1 it recovers nothing.
    /// </summary>
    public float Slackness { get; set; }
    public bool BendFirstChildOnly { get; set; }
    public bool Inverted { get; set; }
    public List<ElasticSegment> Segments { get; set; } = [];

    protected override void Awake() => AddChildLinks();

    void AddChildLinks()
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
        // Numbering starts at 1 because the index multiplies the spring rate, so a link numbered 0
        // would never straighten.
        segment.Initialize(Segments.Count + 1);
        Segments.Add(segment);
    }

    public void LateUpdate()
    {
        DropDestroyed();
        foreach (var segment in Segments)
            segment.Movement(Elasticity, Slackness, BendFirstChildOnly, Inverted);
    }

    void DropDestroyed() => Segments.RemoveAll(static s => !s.IsAlive());
}
