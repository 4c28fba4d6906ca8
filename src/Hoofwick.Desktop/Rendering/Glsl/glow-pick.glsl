// Shrinks the picture and keeps only its bright parts.
in vec2 vUv;

uniform sampler2D uPicture;
uniform vec2 uTexel;
uniform float uThreshold;

out vec4 oColor;

vec3 glowAt(vec2 offset)
{
    vec3 color = texture(uPicture, vUv + offset * uTexel).rgb;
    return color * smoothstep(uThreshold, 1.001, dot(color, vec3(0.3, 0.55, 0.15)));
}

void main()
{
    oColor = vec4(glowAt(vec2(-0.25)) + glowAt(vec2(0.25)) + glowAt(vec2(-0.25, 0.25)) + glowAt(vec2(0.25, -0.25)), 4.0) / 4.0;
}
