# contact: dave
I know you're a proper investor now so I've made a slide. One slide. It's an app
You put in the odd thing you've got and it finds whoever has the other half. Gloves, lids, earrings
* Dave. That's actually good.
  Don't, I've only rehearsed for no
* Does it work?
  I was SO hoping you'd ask
- I tested it on the wellies. It pinged. Her name's Ingrid. Six hundred rights, in a barn, all these years
Look at them. LOOK at them # show image: Story/Photos/WelliesReunited
* I'm in. Where do I sign?
- Million users by teatime!! Here's your cut. I've never had a cut to give anyone # money: 25000
We're having dinner Friday. She's got an idea for floating pizza. I think I'm in love
-> END
