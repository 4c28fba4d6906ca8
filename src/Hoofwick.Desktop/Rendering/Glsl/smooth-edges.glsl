// Blurs along edges and never across them, for pictures that were drawn with one sample to a pixel.
in vec2 vUv;

uniform sampler2D uPicture;
uniform vec2 uTexel;

out vec4 oColor;

float brightnessAt(vec2 offset)
{
    return dot(texture(uPicture, vUv + offset * uTexel).rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
    float falling = brightnessAt(vec2(0.5, 0.5)) - brightnessAt(vec2(-0.5, -0.5));
    float rising = brightnessAt(vec2(0.5, -0.5)) - brightnessAt(vec2(-0.5, 0.5));
    vec2 along = vec2(rising - falling, rising + falling);
    vec2 size = abs(along);

    // The nearer an edge is to level or upright, the longer its steps are; faint ones are texture and stay as they are.
    along = clamp(along / (min(size.x, size.y) + 0.25 * max(size.x, size.y) + 0.02), -2.5, 2.5) * 0.4 * uTexel;
    oColor = (texture(uPicture, vUv + along) + texture(uPicture, vUv - along)) * 0.5;
}
