// Colour fringes, glow, grading and vignette.
in vec2 vUv;

uniform sampler2D uPicture;
uniform sampler2D uSecond;
uniform sampler2D uLookup;
uniform float uFringe;
uniform float uGlow;
uniform float uGrading;
uniform float uVignette;
uniform vec3 uVignetteColor;

out vec4 oColor;

vec3 graded(vec3 color)
{
    float levels = float(textureSize(uLookup, 0).y);
    vec3 place = clamp(color, 0.0, 1.0) * (levels - 1.0);
    vec2 uv = (place.rg + 0.5 + vec2(floor(place.b) * levels, 0.0)) / vec2(levels * levels, levels);
    return mix(textureLod(uLookup, uv, 0.0).rgb, textureLod(uLookup, uv + vec2(1.0 / levels, 0.0), 0.0).rgb, fract(place.b));
}

void main()
{
    vec2 outwards = vUv * 2.0 - 1.0;
    float towardsCorner = dot(outwards, outwards) * 0.5;

    vec2 fringe = outwards * towardsCorner * uFringe * 0.006;
    vec4 red = texture(uPicture, vUv), green = texture(uPicture, vUv - fringe), blue = texture(uPicture, vUv - 2.0 * fringe);
    vec3 color = vec3(red.r, green.g, blue.b) / max(green.a, 0.004);

    color += (1.0 - color) * min(texture(uSecond, vUv).rgb * uGlow, 1.0);
    color = mix(color, graded(color), uGrading);
    color = mix(color, uVignetteColor, min(smoothstep(0.05, 1.15, towardsCorner) * uVignette * 0.8, 1.0));
    oColor = vec4(color, 1.0) * green.a;
}
