// Particles, clouds and blob shadows: unlit pictures. Those with a glow add their light and cover nothing.
BETWEEN vec4 paint;
BETWEEN vec3 placeAndCover;

#ifdef VERTEX

void main() {
    gl_Position = ToClip * vec4(position, 1.0);
    paint = colour;
    placeAndCover = vec3(uv, 1.0 - finish.y);
}

#else

uniform sampler2D picture;

void main() {
    vec4 result = paint * texture(picture, placeAndCover.xy);
    pixel = vec4(graded(result.rgb), placeAndCover.z) * result.a;
}

#endif
