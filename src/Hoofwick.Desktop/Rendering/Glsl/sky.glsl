in vec2 vUv;

uniform vec3 uTopLeft;
uniform vec3 uAcross;
uniform vec3 uDown;
uniform vec3 uToSun;
uniform vec3 uSun;
uniform vec3 uZenith;
uniform vec3 uHorizon;
uniform vec3 uHaze;
uniform vec3 uTint;

out vec4 oColor;

void main()
{
    vec3 direction = normalize(uTopLeft + uAcross * vUv.x + uDown * vUv.y);

    // Cameras mostly look level, so the blue has to arrive within the first twenty degrees.
    float low = 1.0 - max(direction.y, 0.0);
    low *= low;
    vec3 color = mix(uZenith, uHorizon, low * low * (0.75 + 0.25 * low * low));

    float fromSun = 1.0 - dot(direction, uToSun);
    color += (1.0 - color) * uSun * 0.75 / (1.0 + fromSun * 30.0) * (1.0 - fromSun * 0.5);
    color = mix(color, uSun + 0.15, 1.0 / (1.0 + fromSun * fromSun * 900000.0));

    color = mix(uHaze, color * uTint, smoothstep(-0.03, 0.03, direction.y));
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    oColor = vec4(color + dither / 255.0, 1.0);
}
