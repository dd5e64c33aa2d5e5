# contact: agent
Verity Keyes, about your lighthouse. You wanted somewhere bright, I hope?
Visible from twenty miles. Guests will have no excuse. # show image: Story/Photos/LighthouseNight
No awkward corners, either. No corners.
* Why was it so cheap?
  There is a tiny clause about preventing shipwrecks. One switch, at dusk. Most people call it a hobby.
  The harbour pays for the bulb. # money: 500
* How do I turn off the big lamp?
  We prefer that you don't. So does the night ferry.
  It hoots a thank-you as it passes. When did a bedside lamp last get you that? # happiness: 5
- If you hear a vast, mournful bellow in fog, that is the doorbell. Roughly.
-> END
