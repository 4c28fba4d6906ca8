// Gathers the discs of confusion that cover this pixel. Alpha says how much of the result is to be shown.
in vec2 vUv;

uniform sampler2D uPicture;
uniform vec2 uRadius;

out vec4 oColor;

void main()
{
    const int taps = 24;
    const float goldenAngle = 2.399963;
    vec4 centre = texture(uPicture, vUv);
    float ownBlur = abs(centre.a * 2.0 - 1.0);
    vec4 sum = vec4(centre.rgb * centre.rgb, 1.0);
    for (int i = 0; i < taps; i++)
    {
        float reach = pow((float(i) + 0.5) / float(taps), 0.7);
        vec4 tap = texture(uPicture, vUv + vec2(cos(float(i) * goldenAngle), sin(float(i) * goldenAngle)) * reach * uRadius);

        // A blurred background must not spill over the sharp subject before it.
        float blur = abs(tap.a * 2.0 - 1.0);
        blur = tap.a > centre.a ? min(blur, ownBlur) : blur;
        sum += vec4(tap.rgb * tap.rgb, 1.0) * clamp((blur - reach) * 6.0 + 0.5, 0.0, 1.0);
    }

    oColor = vec4(sqrt(sum.rgb / sum.a), smoothstep(1.1, 4.0, sum.a));
}
