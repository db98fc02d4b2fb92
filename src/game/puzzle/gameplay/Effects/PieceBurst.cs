using System.Collections;

namespace Mosaikon;

/// <summary>The pieces of a finished picture fly outwards and fall back, those at the rim furthest and last.</summary>
static class PieceBurst
{
    const float RimDistance = 400f;

    /// <summary>Ends in the frame in which the last piece is home. One loop moves them all, as there may be thousands.</summary>
    public static IEnumerator Play(List<Polygon> pieces, Vector3 center, SphereSettings settings)
    {
        var flights = pieces.ConvertAll(piece => Flight.Plan(piece.Transform, center, settings));
        for (var time = 0f; ; time += Time.DeltaTime)
        {
            var placedPolygonsCount = 0;
            foreach (var flight in flights)
                if (flight.MoveTo(time, settings)) placedPolygonsCount++;

            if (placedPolygonsCount == flights.Count) yield break;
            yield return null;
        }
    }

    readonly record struct Flight(Transform Piece, Vector3 Home, Vector3 Offset, float ReturnDuration)
    {
        public static Flight Plan(Transform piece, Vector3 center, SphereSettings settings)
        {
            var outwards = (piece.Position - center) with { Z = 0f };
            var towardsRim = outwards.Length() / RimDistance;
            var offset = outwards.Normalized() * settings.polygonShiftOffset * settings.distanceKoeffCurve.Evaluate(towardsRim);
            return new(piece, piece.LocalPosition, offset, Maths.Lerp(settings.a, settings.b, towardsRim));
        }

        /// <summary>True once the piece is home again.</summary>
        public bool MoveTo(float time, SphereSettings settings)
        {
            var returning = time - settings.polygonShiftDuration;
            var away = returning < 0f
                ? settings.polygonShiftCurve.Evaluate(time / settings.polygonShiftDuration)
                : 1f - settings.polygonReturnCurve.Evaluate(returning / ReturnDuration);
            Piece.LocalPosition = Home + Offset * away;
            return returning >= ReturnDuration;
        }
    }
}
