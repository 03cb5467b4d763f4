/*
 * Finds where two world shapes touch or nearly touch, filling a ContactSet with a shared normal
 * from the first shape to the second plus points and depths. Collide orders the pair by kind and
 * hands it to one routine per combination. Capsules are reduced to spheres at chosen points of
 * their axis, so SphereSphere and SphereBox do the work for every pair except box against box,
 * which uses a separating-axis test followed by corner clipping. When the result is false, Count
 * is 0 and Normal must not be relied on.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Contact points between two world shapes, reported while they are closer than <c>margin</c> (negative
/// depth = still apart, which lets fast bodies stop at the surface instead of passing through).
/// </summary>
internal static class ContactGenerator
{
    public static bool Collide(in WorldShape a, in WorldShape b, float margin, ref ContactSet set)
    {
        set.Count = 0;
        if (a.Kind > b.Kind)
        {
            // Swapping leaves a.Kind below b.Kind, so this recurses only once. Points and depths
            // read the same from either side; only the normal has to be turned round.
            if (!Collide(b, a, margin, ref set)) return false;
            set.Normal = -set.Normal;
            return true;
        }
        // Kinds are ordered Sphere < Box < Capsule.
        switch (a.Kind, b.Kind)
        {
            case (ShapeKind.Sphere, ShapeKind.Sphere): return SphereSphere(a.Center, a.Radius, b.Center, b.Radius, margin, ref set);
            case (ShapeKind.Sphere, ShapeKind.Box):
                if (!SphereBox(a.Center, a.Radius, b, margin, out var n, out var p, out var d)) return false;
                // SphereBox's normal runs from the box to the sphere, but here the sphere is the
                // first shape, hence the minus.
                set.Normal = -n; set.Add(p, d); return true;
            case (ShapeKind.Sphere, ShapeKind.Capsule):
            {
                // Against a sphere, a capsule acts as a single sphere centred on the nearest point
                // of its axis.
                var s = WorldShape.ClosestOnSegment(b.A, b.B, a.Center);
                return SphereSphere(a.Center, a.Radius, s, b.Radius, margin, ref set);
            }
            case (ShapeKind.Box, ShapeKind.Box): return BoxBox(a, b, margin, ref set);
            case (ShapeKind.Box, ShapeKind.Capsule): return BoxCapsule(a, b, margin, ref set);
            default: return CapsuleCapsule(a, b, margin, ref set);
        }
    }

    private static bool SphereSphere(Vector3 ca, float ra, Vector3 cb, float rb, float margin, ref ContactSet set)
    {
        var d = cb - ca;
        float dist = d.Length();
        float sep = dist - ra - rb;
        if (sep > margin) return false;
        // Coinciding centres give no direction, so up is used rather than dividing by zero.
        var n = dist > 1e-6f ? d / dist : Vec.Up;
        set.Normal = n;
        // The point lies midway between the two surfaces. With both radii 1 and centres 1.5 apart,
        // sep is -0.5, the point is 0.75 from ca and the depth is 0.5.
        set.Add(ca + n * (ra + sep * 0.5f), -sep);
        return true;
    }

    /// <summary>Normal from the box toward the sphere; point on the box surface.</summary>
    private static bool SphereBox(Vector3 c, float r, in WorldShape box, float margin, out Vector3 normal, out Vector3 point, out float depth)
    {
        var inv = Quaternion.Inverse(box.Rotation);
        var local = Vector3.Transform(c - box.Center, inv);
        var h = box.HalfExtents;
        // In box space the nearest box point is a plain clamp; a centre inside the box clamps to
        // itself, leaving diff zero and no usable direction.
        var clamped = Vector3.Clamp(local, -h, h);
        var diff = local - clamped;
        float dist = diff.Length();
        if (dist > 1e-6f)
        {
            float sep = dist - r;
            normal = default; point = default; depth = 0f;
            if (sep > margin) return false;
            normal = Vector3.Transform(diff / dist, box.Rotation);
            point = box.Center + Vector3.Transform(clamped, box.Rotation);
            depth = -sep;
            return true;
        }
        // Centre inside the box: push out through the nearest face.
        int axis = 0; float best = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            float gap = h[i] - MathF.Abs(local[i]);
            if (gap < best) { best = gap; axis = i; }
        }
        var nl = Vector3.Zero;
        // Zero counts as positive, so a sphere exactly at the box centre still gets a unit normal.
        nl[axis] = local[axis] >= 0f ? 1f : -1f;
        var onFace = local;
        onFace[axis] = nl[axis] * h[axis];
        normal = Vector3.Transform(nl, box.Rotation);
        point = box.Center + Vector3.Transform(onFace, box.Rotation);
        // The whole sphere has to leave through the face: radius 0.5 with its centre 0.2 below the
        // face gives 0.7.
        depth = r + best;
        return true;
    }

    private static bool BoxCapsule(in WorldShape box, in WorldShape cap, float margin, ref ContactSet set)
    {
        // The capsule's two end spheres, and the point of its axis nearest the box, each against the box.
        var mid = (cap.A + cap.B) * 0.5f;
        // Projecting back and forth between box and axis moves mid towards the axis point nearest
        // the box; three rounds give an approximation.
        for (int k = 0; k < 3; k++) mid = WorldShape.ClosestOnSegment(cap.A, cap.B, box.ClosestPoint(mid));
        bool any = false;
        float deepest = float.NegativeInfinity;
        Span<Vector3> candidates = stackalloc Vector3[] { cap.A, cap.B, mid };
        Span<Vector3> normals = stackalloc Vector3[3];
        Span<Vector3> points = stackalloc Vector3[3];
        Span<float> depths = stackalloc float[3];
        Span<bool> ok = stackalloc bool[3];
        for (int i = 0; i < 3; i++)
        {
            ok[i] = SphereBox(candidates[i], cap.Radius, box, margin, out normals[i], out points[i], out depths[i]);
            // The deepest candidate supplies the one normal that the set can hold.
            if (ok[i] && depths[i] > deepest) { deepest = depths[i]; set.Normal = normals[i]; any = true; }
        }
        if (!any) return false;
        // Candidates whose normal is more than about 45 degrees off the shared one are dropped,
        // since their depth was measured in another direction. The middle point, index 2, is also
        // dropped within 0.01 of either end, where it would repeat that contact.
        for (int i = 0; i < 3; i++)
            if (ok[i] && Vector3.Dot(normals[i], set.Normal) > 0.7f && (i < 2 || Vector3.DistanceSquared(candidates[2], candidates[0]) > 1e-4f && Vector3.DistanceSquared(candidates[2], candidates[1]) > 1e-4f))
                set.Add(points[i], depths[i]);
        return true;
    }

    private static bool CapsuleCapsule(in WorldShape a, in WorldShape b, float margin, ref ContactSet set)
    {
        ClosestBetweenSegments(a.A, a.B, b.A, b.B, out var pa, out var pb);
        return SphereSphere(pa, a.Radius, pb, b.Radius, margin, ref set);
    }

    /// <summary>
    /// Minimises the distance between p1 + d1 * s and p2 + d2 * t with s and t held to 0..1.
    /// Segments of almost no length are treated as points first, which keeps a and e from being
    /// zero divisors.
    /// </summary>
    private static void ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1; var d2 = q2 - p2; var r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= 1e-9f && e <= 1e-9f) { c1 = p1; c2 = p2; return; }
        if (a <= 1e-9f) { s = 0f; t = Mathf.Clamp01(f / e); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= 1e-9f) { t = 0f; s = Mathf.Clamp01(-c / a); }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                // Parallel segments have no single nearest pair, so the middle of the first is
                // taken.
                s = denom > 1e-9f ? Mathf.Clamp01((b * f - c * e) / denom) : 0.5f;
                t = (b * s + f) / e;
                // Once t is clamped to an end, the earlier s no longer matches it and is solved
                // again for that end point.
                if (t < 0f) { t = 0f; s = Mathf.Clamp01(-c / a); }
                else if (t > 1f) { t = 1f; s = Mathf.Clamp01((b - c) / a); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    private static bool BoxBox(in WorldShape a, in WorldShape b, float margin, ref ContactSet set)
    {
        Span<Vector3> ax = stackalloc Vector3[3] { a.AxisX, a.AxisY, a.AxisZ };
        Span<Vector3> bx = stackalloc Vector3[3] { b.AxisX, b.AxisY, b.AxisZ };
        var ha = a.HalfExtents; var hb = b.HalfExtents;
        var between = b.Center - a.Center;
        float bestOverlap = float.PositiveInfinity;
        Vector3 bestAxis = Vec.Up;
        // Candidate axes are A's three face normals, B's three, then the nine cross products of
        // their edges; i = 10 pairs axis 1 of A with axis 1 of B.
        for (int i = 0; i < 15; i++)
        {
            Vector3 l;
            bool edge = i >= 6;
            if (i < 3) l = ax[i];
            else if (i < 6) l = bx[i - 3];
            else
            {
                l = Vector3.Cross(ax[(i - 6) / 3], bx[(i - 6) % 3]);
                float len = l.Length();
                // Nearly parallel edges give a cross product too short to normalise, and the face
                // axes already cover that direction.
                if (len < 1e-4f) continue;
                l /= len;
            }
            float ra = ha.X * MathF.Abs(Vector3.Dot(ax[0], l)) + ha.Y * MathF.Abs(Vector3.Dot(ax[1], l)) + ha.Z * MathF.Abs(Vector3.Dot(ax[2], l));
            float rb = hb.X * MathF.Abs(Vector3.Dot(bx[0], l)) + hb.Y * MathF.Abs(Vector3.Dot(bx[1], l)) + hb.Z * MathF.Abs(Vector3.Dot(bx[2], l));
            float dist = Vector3.Dot(between, l);
            float overlap = ra + rb - MathF.Abs(dist);
            // A gap wider than margin along any one axis proves the boxes are apart.
            if (overlap < -margin) return false;
            // Faces win near-ties with edges: they give steadier resting contacts.
            float score = edge ? overlap * 1.05f + 0.01f : overlap;
            // An edge overlap of 0.10 scores 0.115, so a face overlap of 0.11 beats it.
            if (score < bestOverlap)
            {
                bestOverlap = score;
                // Flipped where needed so that the normal points from A to B.
                bestAxis = dist < 0f ? -l : l;
            }
        }
        var n = bestAxis;
        set.Normal = n;
        // A's furthest reach along n and B's nearest; their difference is the penetration.
        float maxA = Vector3.Dot(a.Center, n) + Radius(ax, ha, n);
        float minB = Vector3.Dot(b.Center, n) - Radius(bx, hb, n);
        // Corners of B within A's outline, and corners of A within B's.
        for (int k = 0; k < 8; k++)
        {
            var v = Corner(b.Center, bx, hb, k);
            float depth = maxA - Vector3.Dot(v, n);
            // Moving half the depth along n puts the point midway between the corner and A's face:
            // with maxA 1 and the corner at 0.8, depth is 0.2 and the point sits at 0.9. Up to
            // sixteen corners can qualify; ContactSet.Add keeps the deepest eight.
            if (depth > -margin && Inside(v, a.Center, ax, ha, n, margin)) set.Add(v + n * (depth * 0.5f), depth);
        }
        for (int k = 0; k < 8; k++)
        {
            var v = Corner(a.Center, ax, ha, k);
            float depth = Vector3.Dot(v, n) - minB;
            if (depth > -margin && Inside(v, b.Center, bx, hb, n, margin)) set.Add(v - n * (depth * 0.5f), depth);
        }
        if (set.Count == 0)
        {
            // Edge across edge: one point between the two nearest features.
            var sa = a.Center; var sb = b.Center;
            for (int i = 0; i < 3; i++)
            {
                // Sign is 0 for an axis square to n, so the point stays at the middle of that edge
                // instead of jumping to a corner.
                sa += ax[i] * (ha[i] * MathF.Sign(Vector3.Dot(ax[i], n)));
                sb -= bx[i] * (hb[i] * MathF.Sign(Vector3.Dot(bx[i], n)));
            }
            float depth = maxA - minB;
            if (depth < -margin) return false;
            // bestOverlap may include the edge penalty; the smaller value keeps that from
            // inflating the depth.
            set.Add((sa + sb) * 0.5f, MathF.Min(depth, bestOverlap));
        }
        return true;
    }

    /// <summary>
    /// Half the length of the box's shadow on n, which must be a unit vector.
    /// </summary>
    private static float Radius(ReadOnlySpan<Vector3> axes, Vector3 h, Vector3 n) =>
        h.X * MathF.Abs(Vector3.Dot(axes[0], n)) + h.Y * MathF.Abs(Vector3.Dot(axes[1], n)) + h.Z * MathF.Abs(Vector3.Dot(axes[2], n));

    /// <summary>
    /// Bits 0, 1 and 2 of k pick the sign on X, Y and Z, so k = 5 is +X, -Y, +Z.
    /// </summary>
    private static Vector3 Corner(Vector3 c, ReadOnlySpan<Vector3> axes, Vector3 h, int k) =>
        c + axes[0] * ((k & 1) != 0 ? h.X : -h.X) + axes[1] * ((k & 2) != 0 ? h.Y : -h.Y) + axes[2] * ((k & 4) != 0 ? h.Z : -h.Z);

    // Within the box's outline seen along n: every box axis that is not (nearly) the normal must contain the point.
    private static bool Inside(Vector3 p, Vector3 c, ReadOnlySpan<Vector3> axes, Vector3 h, Vector3 n, float margin)
    {
        var d = p - c;
        for (int i = 0; i < 3; i++)
        {
            // Along an axis within about 2.6 degrees of the normal, the caller's depth test
            // already decides.
            if (MathF.Abs(Vector3.Dot(axes[i], n)) > 0.999f) continue;
            if (MathF.Abs(Vector3.Dot(d, axes[i])) > h[i] + margin) return false;
        }
        return true;
    }
}
