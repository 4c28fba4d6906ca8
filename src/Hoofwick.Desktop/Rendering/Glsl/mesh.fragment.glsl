in vec3 vPosition;
in vec3 vNormal;
in vec3 vRest;
in vec4 vColor;
in vec2 vUv;
in vec4 vData;

uniform sampler2D _MainTex;
uniform sampler2DShadow uShadowMap;

// The material's colour and alpha; its emission and gloss; its sheen, whether alpha counts, and whether it covers what is behind.
uniform vec4 uMaterial[3];

out vec4 oColor;

struct Surface { vec3 albedo; float alpha; vec3 normal; vec3 emission; float occlusion; float gloss; float sheen; };

#pragma piece

float filterShadowMap(vec2 place, float depth)
{
    // The two cascades lie side by side in the map.
    vec2 texel = vec2(0.5, 1.0) * uShadowTexel;
#ifdef SOFTWARE
    vec2 a = vec2(0.6, 0.25) * texel;
    return (texture(uShadowMap, vec3(place + a, depth)) + texture(uShadowMap, vec3(place - a, depth))) * 0.5;
#else
    // A tent of five by five texels, from nine bilinear comparisons.
    vec2 corner = floor(place / texel + 0.5);
    vec2 f = place / texel + 0.5 - corner;
    vec2 weights[3] = vec2[](4.0 - 3.0 * f, vec2(7.0), 1.0 + 3.0 * f);
    vec2 offsets[3] = vec2[]((3.0 - 2.0 * f) / weights[0] - 2.0, (3.0 + f) / 7.0, f / weights[2] + 2.0);
    float sum = 0.0;
    for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
        {
            vec2 tap = (corner - 0.5 + vec2(offsets[x].x, offsets[y].y)) * texel;
            sum += weights[x].x * weights[y].y * texture(uShadowMap, vec3(tap, depth));
        }
    return sum / 144.0;
#endif
}

#ifdef SOFTWARE
const float shadowLiftTexels = 1.3;
#else
const float shadowLiftTexels = 2.2;
#endif

float unshadowedShare(vec3 normal, float range)
{
    vec3 place = (uWorldToShadow * vec4(vPosition, 1.0)).xyz;
    vec2 inNear = abs(place.xy * uNearShadowScale + uNearShadowOffset);

    // A fine dither hides the seam between the cascades.
    float dither = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
    bool isNear = max(inNear.x, inNear.y) < 0.96 - 0.06 * dither;

    // Looking up from a little above the surface keeps it from shadowing itself.
    float facing = dot(normal, uToSun);
    float lift = uShadowTexelMetres / (isNear ? uNearShadowScale : 1.0) * shadowLiftTexels * (1.3 - abs(facing) * 0.7) + 0.006;
    place += mat3(uWorldToShadow) * (normal + uToSun) * lift;

    vec2 inCascade = isNear ? place.xy * uNearShadowScale + uNearShadowOffset : place.xy;
    float lit = filterShadowMap(inCascade * vec2(0.25, 0.5) + vec2(isNear ? 0.25 : 0.75, 0.5), place.z * 0.5 + 0.5);
    float strength = uShadowStrength * clamp((uShadowDistance - range) / (0.25 * uShadowDistance), 0.0, 1.0);
    return max(abs(inCascade.x), abs(inCascade.y)) < 0.995 ? mix(1.0, lit, strength) : 1.0;
}

vec3 litColorOf(Surface s, vec3 formNormal, vec3 toEye, float range)
{
    const float wrap = 0.25;
    vec3 normal = normalize(s.normal);
    float facing = dot(normal, uToSun);
    float sunShare = clamp((facing + wrap) / (1.0 + wrap), 0.0, 1.0);

    // Light that wraps past the edge of a form would be cut off there by the form's own shadow, so it eases out first.
    sunShare *= smoothstep(-wrap, 0.35, facing) * unshadowedShare(formNormal, range);
    vec3 sun = uSunLight * sunShare * mix(s.occlusion, 1.0, 0.55);

    // Sunlit ground throws some warmth back at the shaded side, which keeps its form readable.
    float towardsEye = max(dot(normal, toEye), 0.0);
    vec3 ambient = mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5) * (0.82 + 0.2 * towardsEye);
    ambient += uSunLight * 0.09 * clamp(0.35 - facing, 0.0, 1.0) * (0.4 + towardsEye);
    vec3 color = s.albedo * (ambient * s.occlusion + sun * 0.88);

    float highlight = max(dot(normal, normalize(uToSun + toEye)), 0.0);
    float broad = highlight / (14.0 - 13.0 * highlight);
    float tight = highlight / (1.0 + (1.0 - highlight) * (12.0 + 90.0 * s.gloss));
    color += sun * (s.gloss * tight * tight * 0.9 + s.sheen * broad * broad * (s.albedo * 0.75 + 0.07));

    // Level ground is seen at a grazing angle nearly everywhere, and must not glow for it.
    float edge = 1.0 - towardsEye;
    float rim = edge * edge * edge * s.occlusion * (1.0 - normal.y * normal.y * 0.85);
    color += rim * (uSkyLight + sun * 0.6) * (s.albedo * (0.25 + 0.45 * s.sheen) + 0.07 * s.sheen + 0.14 * s.gloss);

    // Only highlights are compressed: a filmic curve would shift every colour away from the one that was chosen.
    const float knee = 0.8;
    vec3 excess = max(color - knee, 0.0);
    return min(color, knee) + excess / (1.0 + excess * 3.5);
}

void main()
{
    vec3 formNormal = normalize(vNormal);
    Surface s = Surface(
        toLinear(vColor.rgb * uMaterial[0].rgb), uMaterial[0].a, formNormal,
        toLinear(uMaterial[1].rgb), vColor.a, uMaterial[1].a, uMaterial[2].x);
#if defined(HAS_PIECE)
    surface(s);
#elif defined(TEXTURED)
    vec4 texel = texture(_MainTex, vUv);
    s.albedo *= toLinear(texel.rgb / max(texel.a, 0.004));
    s.alpha *= texel.a;
#endif

#ifndef DEPTH_ONLY
    float range = distance(uEye, vPosition);
#ifdef LIT
    vec3 color = litColorOf(s, formNormal, (uEye - vPosition) / range, range);
#else
    vec3 color = s.albedo;
#endif
    float haze = clamp((range - uFogStart) * uFogDensity, 0.0, 1.0);
    float alpha = mix(1.0, clamp(s.alpha, 0.0, 1.0), uMaterial[2].y);
    float covers = uMaterial[2].z;
    oColor = vec4(mix(min(toSrgb(color + s.emission), 1.0), uFogSrgb * covers, haze * (1.5 - 0.5 * haze)), covers) * alpha;
#endif
}
