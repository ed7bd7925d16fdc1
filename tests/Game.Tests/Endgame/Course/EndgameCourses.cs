using BrikHill.Engine.Scenes;
using BrikHill.Game.Endgame.Course;

namespace BrikHill.Game.Tests.Endgame.Course;

/// <summary>A course of <paramref name="steps"/> ordinary steps ahead of the runner, built when the scene first runs.</summary>
public static class EndgameCourses
{
    public static EndgameCourse Build(int steps, float z = 30f)
    {
        var course = new GameObject("Course");
        course.transform.position = new System.Numerics.Vector3(0f, 0f, z);
        var builder = course.AddComponent<EndgameCourse>();
        builder.Template = StepTemplate.Build(course.transform);
        builder.OrdinarySteps = steps;
        return builder;
    }
}
