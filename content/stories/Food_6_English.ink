# contact: jeff
I've got a bistro. Nine tables, eight of them level. Yours is by the window at one.
Tell me what you want, so I know what I'm up against.
* Just a quick salad.
  You typed that like someone who's had a hard morning. You're having the onion tart.
* Anything but mushrooms.
  You've had them in all my soups and called them "the nice bits". You're having mushrooms.
- Lunch takes an hour. Phones go in the bread basket.
* I have only got twenty minutes.
- Pity. I put a soufflé in with your name on, and it takes fifty. You'll have to tell it yourself.
That's what I thought. Look out of the window. That's called the afternoon.
-> END
