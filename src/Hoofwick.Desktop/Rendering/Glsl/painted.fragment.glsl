in vec2 vUv;
in vec4 vColor;

uniform sampler2D uPicture;

out vec4 oColor;

void main()
{
    // Leaning towards the larger mipmap keeps shrunken sprites sharp.
    oColor = texture(uPicture, vUv, -0.5) * vColor;
}
