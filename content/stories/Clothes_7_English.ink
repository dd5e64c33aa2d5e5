# contact: janis
It is finished. Nine hundred hours. I haven't seen daylight since spring and I don't miss it, the drape is poor.
The silk is so fine I had to sew it between heartbeats.
* Can I sit down in it?
  You may be NEAR a chair.
* Janis, I don't know what to say.
  Good. It will do the talking. Just find a staircase and come down it.
- Before you go, feel inside, on the left. Under the yellow button.
* A patch of worn old cotton?
- Your T-shirt. The one you first walked past my rail in. I promised it dignity.
It got you through the hard part. It ought to go to the ball. # happiness: 10
Now go. If you cry on that silk I shall know.
-> END
