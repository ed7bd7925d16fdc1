using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Model;

/// <summary>A built limb: its two joints, and the shape nearest the body (a sleeve on an arm).</summary>
internal readonly record struct Limb(Transform root, Transform middle, MeshRenderer upper);
