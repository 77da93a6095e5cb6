// A rounded rectangle of the screen, cut by another. All lengths are in pixels.

#ifdef VERTEX
layout(location = 5) in vec4 cornerPlace; // position, texture coordinates
layout(location = 6) in vec4 cornerOffsets; // from the middle of the shape, and of the clip
layout(location = 7) in vec4 cornerShape; // half size, radius, ring
layout(location = 8) in vec4 cornerClip; // half size, radius, and the shape's blur
layout(location = 9) in vec4 cornerColour;

out vec2 place;
out vec4 offsets;
flat out vec4 shape;
flat out vec4 clip;
out vec4 paint;

void main() {
    gl_Position = vec4(cornerPlace.xy, 0.0, 1.0);
    place = cornerPlace.zw;
    offsets = cornerOffsets;
    shape = cornerShape;
    clip = cornerClip;
    paint = cornerColour;
}
#else
uniform sampler2D artwork;

in vec2 place;
in vec4 offsets;
flat in vec4 shape;
flat in vec4 clip;
in vec4 paint;

const float untextured = -1e5;

float distanceOutside(vec2 offset, vec3 rounded) {
    vec2 beyond = abs(offset) - rounded.xy + rounded.z;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - rounded.z;
}

void main() {
    float outside = distanceOutside(offsets.xy, shape.xyz);
    float cover = clamp(0.5 - outside / (1.0 + 2.0 * clip.w), 0.0, 1.0);
    if (clip.w > 0.0)
        cover = cover * cover * (3.0 - 2.0 * cover);
    if (shape.w > 0.0)
        cover *= clamp(0.5 + outside + shape.w, 0.0, 1.0);
    cover *= clamp(0.5 - distanceOutside(offsets.zw, clip.xyz), 0.0, 1.0);

    pixel = vec4(paint.rgb, paint.a * cover);
    if (place.x > untextured)
        pixel *= texture(artwork, place);
}
#endif
